using FrameworkExtensions;

namespace Pellam;

// A completed book whose painting was lost, as when its stored progress was damaged and set aside, is painted again
// from its picture: it shows whole, its tile says 100 %, and its replay has steps to play.
public sealed partial class BookMgr
{
    /// <summary>
    /// Asks for the region texture of each completed book whose steps don't paint its whole picture. It runs once every
    /// module has read and mended its stored values, so that a book unlocked again after damage is among them.
    /// </summary>
    protected override void OnLoad()
    {
        foreach (var book in bookDataList)
        {
            if (book.state != BookState.Complete || GetBookProgress(book.id).IsFullyPainted())
                continue;

            var id = book.id;
            GameEntry.TextureSet.SetTextureByResources(new ReadTexture(
                PicturePaths.Alpha(book),
                texture => RestoreSteps(id, PictureRegions.Of(texture.Pixels)),
                _ => Log.Warning($"Book {id} was completed, but its painting is lost and its region texture can't be "
                    + "read: it stays complete, without its picture.")));
        }
    }

    /// <summary>
    /// Gives a completed book one step for each region of its picture that no step of its paints, colour by colour, and
    /// stores it. The steps that are left keep their places at the front, as those painted by hand before share do.
    /// </summary>
    void RestoreSteps(int id, Dictionary<int, List<int>> regions)
    {
        var total = regions.Sum(colour => colour.Value.Count);
        if (total == 0 || AddBookProgress(id) is not { } progress)
        {
            Log.Warning($"Book {id} was completed, but its painting is lost and its region texture holds no region.");
            return;
        }

        HashSet<BookStep> painted = [.. progress.stepList];
        foreach (var (colour, numbers) in regions)
        {
            foreach (var number in numbers)
            {
                if (painted.Add(new BookStep(colour, number)))
                    progress.stepList.Add(new BookStep(colour, number));
            }
        }

        progress.maxStepNum = total;
        progress.SetRkeyMaxStep(regions.ToDictionary(colour => colour.Key, colour => colour.Value.Count));
        progress.curRkeyStepNum = regions.Where(colour => colour.Value.Count > 0)
            .ToDictionary(colour => colour.Key, colour => colour.Value.Count);
        SaveBookProgress();
        Log.Warning($"Book {id} was completed, but its painting was lost: its {total} regions are painted again from "
            + "its picture.");
    }
}
