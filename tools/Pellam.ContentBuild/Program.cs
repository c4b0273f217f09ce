/*
 * Runs the content steps over the folders named by exactly five arguments. The exit code is 2 for
 * a wrong argument count, 1 when the result holds errors and 0 otherwise.
 */
using Pellam.ContentBuild;

if (args is not [var content, var fonts, var resources, var state, var toolVersion])
{
    Console.Error.WriteLine("Usage: Pellam.ContentBuild CONTENT FONTS RESOURCES STATE TOOL-VERSION");
    return 2;
}

// In order: a step may read what the steps before it have packaged.
IContentStep[] steps =
[
    new FontStep(fonts),
    new SpriteStep(),
    new SoundStep(),
    new PictureStep(),
    new CopyStep("tables", "Config"),
    new StoreStep(),
    new TaskStep(),
    new CopyStep("configs", Pellam.AssetUtility.Root + "Configs"),
    new DataTableStep(),
    new LevelStep(),
    new CatalogueStep(),
    new CopyStep("levels", "Levels"),
    new EconomyStep(),
    new CopyStep("texts", "localization"),
];

var result = BuildContext.Run(new BuildFolders(content, resources, state), toolVersion, steps);
// Prints the whole list of errors, one after another, so that one run shows more than the first
// fault.
foreach (var error in result.Errors)
    Console.Error.WriteLine(error.ToErrorLine());
return result.Errors.Count == 0 ? 0 : 1;
