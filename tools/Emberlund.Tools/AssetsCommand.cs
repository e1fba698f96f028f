/*
 * Builds the assets command, whose action launches a HeadlessHost on GameContent.fillCatalogue and
 * then prints the sprite, template and sound paths.
 */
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
            var paths = Catalogue.sprites.Select(entry => entry.path)
                .Union(Catalogue.templates.Select(entry => entry.path))
                .Union(Catalogue.sounds.Select(entry => entry.path));
            // Union has dropped repeated paths, and ordinal order does not change with the
            // machine's culture.
            foreach (var path in paths.Order(StringComparer.Ordinal)) Console.WriteLine(path);
        });
        return command;
    }
}
