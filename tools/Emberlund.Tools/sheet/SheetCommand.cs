/*
 * Builds the sheet command, which writes pictures and sounds into one folder. It launches a
 * headless host first, since the sheets draw with its runtime, and then hands ContactSheets one
 * group after another: art by family, layered sprites, templates and clips. Exhibits hold
 * functions that clone or create their objects when a page needs them, not before. Sounds are
 * synthesised last and go through WaveFile; the exit status comes from the window's fault log.
 */
using System.CommandLine;

namespace Emberlund.Tools;

internal static class SheetCommand
{
    private const int momentsPerClip = 8;

    public static Command create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { HelpName = "TEXT", Description = "Only what has this text in its name or path." };
        var command = new Command("sheet", "Writes contact sheets of all art and clips as PNG, and every sound as WAV.") { folder, only };
        command.SetAction(parsed => write(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    private static int write(string folder, string filter)
    {
        using var host = new HeadlessHost(GameContent.fillCatalogue);
        host.launch();
        var drawingFaults = new FaultLog();
        using var window = new GameWindow(drawingFaults, mayBeUnseen: true, width: 2400, height: 1080);
        var sheets = new ContactSheets(window, host.runtime, Directory.CreateDirectory(folder).FullName);
        bool isWanted(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);

        // The first part of the name is the family, so "a/b" and "a/c" share the pages that start
        // with art-a.
        foreach (var family in AssetFiles.names("art", ".svg").Where(isWanted).GroupBy(name => name.Split('/')[0]))
            sheets.write($"art-{family.Key}", 14, 5, family.Select(name => exhibit(name, Sprite.named(name))));
        var composed = Catalogue.sprites.Where(entry => entry.sprite.layers.Count > 0 && isWanted(entry.path));
        sheets.write("composed", 14, 5, composed.Select(entry => exhibit(entry.path, entry.sprite)));

        // Made a list because both the template sheet and the clip sheet go through it.
        var templates = Catalogue.templates.Where(entry => isWanted(entry.path)).ToList();
        sheets.write(
            "templates", 10, 4, templates.Select(entry => new Exhibit(lastStep(entry.path), () => [inMidPlay(entry.template.clone())])));
        // Keeps the first clip of each identity and drops the rest, so the order of the catalogue
        // decides which template is shown.
        var clips = templates.SelectMany(entry => clipsOf(entry.path, entry.template)).DistinctBy(clip => clip.identity);
        sheets.write("clips", 1, 5, clips.Select(clip => clip.exhibit));

        foreach (var name in AssetFiles.names("sound", ".sound").Where(isWanted))
            WaveFile.write(Path.Combine(folder, name + ".wav"), SoundDevice.synthesise(new SoundClip(name)));
        return drawingFaults.status;
    }

    private static string lastStep(string path) => path.Split('/')[^1];

    private static Exhibit exhibit(string path, Sprite sprite) => new(lastStep(path), () => [Outline.picture(path, sprite)]);

    /// <summary>
    /// Sets each animator halfway through its current clip, so the sheet shows a pose from the
    /// middle of the movement.
    /// </summary>
    private static SceneObject inMidPlay(SceneObject clone)
    {
        foreach (var animator in clone.getAllBelow<Animator>()) animator.play(animator.clip.name, animator.clip.duration / 2);
        return clone;
    }

    // All figures move alike, so one from each folder of the catalogue stands for the rest.
    private static List<(string identity, Exhibit exhibit)> clipsOf(string path, Template template)
    {
        var sample = template.clone();
        // A template without an animator yields no clips and so no exhibits.
        var clips = sample.getAllBelow<Animator>().FirstOrDefault()?.clips ?? [];
        // A template with a UnitRoot child goes by its folder, which makes equal clip names in
        // "f/a" and "f/b" one identity; another goes by its full path. The path of the former must
        // contain a slash, or the range would throw.
        var owner = sample.tryChild("UnitRoot") == null ? path : path[..path.LastIndexOf('/')];
        sample.destroy();
        return [.. clips.Select(clip =>
            (owner + clip.name, new Exhibit($"{lastStep(path)}: {clip.name}", () => momentsOf(template, clip))))];
    }

    /// <summary>
    /// Builds one clone per moment, as all of them stand side by side in a cell.
    /// </summary>
    private static List<SceneObject> momentsOf(Template template, Clip clip) => [.. Enumerable.Range(0, momentsPerClip).Select(moment =>
    {
        var clone = template.clone();
        // Takes the middle of each of the equal spans: a clip of 1.6 seconds is shown at 0.1, 0.3
        // and so on up to 1.5. The first animator is used because clipsOf read the clips from it.
        clone.getAllBelow<Animator>()[0].play(clip.name, clip.duration * (moment + 0.5f) / momentsPerClip);
        return clone;
    })];
}
