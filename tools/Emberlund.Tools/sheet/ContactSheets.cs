/*
 * Turns a list of exhibits into numbered PNG pages. ContactSheets cuts them into chunks of one
 * page, gives each a cell with a caption at its foot, and calls its build function only when its
 * page is laid out. place then scales the built objects to fit the cell, interface objects on the
 * canvas and world objects under a stage node. The page is saved and cleared before the next is
 * begun, so pages don't mix.
 */
namespace Emberlund.Tools;

/// <summary>Objects to show side by side at one scale, under one caption.</summary>
internal sealed record Exhibit(string caption, Func<List<SceneObject>> build);

/// <summary>Lays exhibits out in pages and draws each with the game's own renderer.</summary>
internal sealed class ContactSheets(GameWindow window, Runtime runtime, string folder)
{
    private const float captionHeight = 34;

    public void write(string name, int columns, int rows, IEnumerable<Exhibit> exhibits)
    {
        Camera.main.background = Color.hex("#4d6a80");
        var cellSize = Screen.size / new Vector2(columns, rows);
        foreach (var (page, onPage) in exhibits.Chunk(columns * rows).Index())
        {
            var stage = Outline.node("Exhibits");
            foreach (var (index, exhibit) in onPage.Index())
            {
                // Cells fill from the top left, but y grows upwards, so the row is turned over:
                // with 14 columns and 5 rows, index 15 lands in column 1, row 3 from the bottom.
                var corner = new Vector2(index % columns, rows - 1 - index / columns) * cellSize;
                Scene.canvas.with(
                    Ui.label("Caption", exhibit.caption, 26).at(Anchor.bottomLeft, corner.X, corner.Y).sized(cellSize.X, captionHeight));
                place(exhibit.build(), new Rect(corner + new Vector2(0, captionHeight), corner + cellSize), stage);
            }
            window.renderer.saveShot(runtime.draw, Path.Combine(folder, $"{name}-{page + 1}.png"));
            stage.destroy();
            Scene.canvas.destroyChildren();
        }
    }

    private static void place(List<SceneObject> objects, Rect cell, SceneObject stage)
    {
        // The first object decides for the whole list, which therefore must not be empty or mix
        // the two kinds.
        var isInterface = objects[0].tryGet<UiRect>() != null;
        var parts = isInterface
            ? objects.SelectMany(item => item.getAllBelow<UiRect>()).Select(rect => rect.screenBounds)
            : objects.SelectMany(item => item.getAllBelow<WorldGraphic>()).Select(graphic => graphic.bounds).OfType<Rect>();
        // One box around all objects, so they share a scale and keep their offsets to each other.
        // If nothing has bounds, a unit box avoids aggregating an empty sequence.
        var bounds = parts.DefaultIfEmpty(new Rect(0, 0, 1, 1)).Aggregate((all, part) => all.union(part));
        // World graphics are measured in world units, so the cell must be in them too.
        if (!isInterface) cell = new Rect(Camera.main.toWorld(cell.min), Camera.main.toWorld(cell.max));

        var slot = cell.size / new Vector2(objects.Count, 1);
        // The tighter direction wins, less 8 percent as margin: a slot of 100 by 200 and bounds of
        // 50 by 50 give 0.92 * 2 = 1.84.
        var scale = 0.92f * Math.Min(slot.X / bounds.width, slot.Y / bounds.height);
        foreach (var (index, item) in objects.Index())
        {
            var holder = isInterface ? Ui.group("Holder").at(Anchor.bottomLeft).sized(0, 0) : Outline.node("Holder");
            holder.scaled(scale).with(item).setParent(isInterface ? Scene.canvas : stage);
            // Puts the scaled centre of the shared box on the middle of the slot; with two objects
            // these lie at a quarter and three quarters of the cell's width.
            holder.position = cell.min + slot * new Vector2(index + 0.5f, 0.5f) - bounds.center * scale;
        }
    }
}
