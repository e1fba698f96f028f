using System.CommandLine;

namespace Emberlund.Tools;

internal static class AssetsCommand
{
    public static Command create()
    {
        var command = new Command("assets", "Prints every path of the asset catalogue.");
        command.SetAction(_ =>
        {
            using var host = new HeadlessHost(GameContent.fillCatalogue);
            host.launch();
            IEnumerable<string> paths =
                [.. Catalogue.sprites.Select(entry => entry.path), .. Catalogue.templates.Select(entry => entry.path), .. Catalogue.sounds.Select(entry => entry.path)];
            foreach (var path in paths.Distinct().Order(StringComparer.Ordinal)) Console.WriteLine(path);
        });
        return command;
    }
}
