/*
 * Builds the object lists of the game scene and the test scene. Both take the same stage of
 * templates, camera, effect pools and notice, and each adds a TestPoint driver that differs only
 * in its mode. The test scene makes its driver first, because the panel writes its labels and
 * button handlers into that same object.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The two scenes in which a level is played: the game's, and the editor's test scene with its own panel.</summary>
public static class LevelScenes
{
    public const string TestScene = AssetUtility.SceneFolder + "TestGameSceneTest.scene";

    const int BackdropOrder = -100;

    /// <summary>Over the level's forms.</summary>
    const int NoticeOrder = 150;

    [Scene(ShellAssets.GameScene)]
    static SceneObject[] Game() => [.. Stage(), new SceneObject("TestPoint").With(Driver(TestPoint.GameMode))];

    [Scene(TestScene)]
    static SceneObject[] Test()
    {
        var driver = Driver(TestPoint.TestMode);
        var recorder = ReplayController.ForTestPlay();
        // A replay fits only the level it was recorded on, so the driver gets the copy kept beside
        // the file. Without a replay, Source is left alone here.
        if (recorder.replayFile is { } replay)
            driver.Source = ReplayController.LevelOf(replay);
        return
        [
            .. Stage(), TestPanel.Build(driver), new SceneObject("ReplayController").With(recorder),
            new SceneObject("TestPoint").With(driver),
        ];
    }

    /// <summary>
    /// The desk is a child of the camera and moves with it; 20 in front of a camera at -10, it lies
    /// at depth 10.
    /// </summary>
    static SceneObject[] Stage() =>
    [
        new SceneObject("TemplateRefs").With(BoardRegistry.WithTemplates()),
        new SceneObject("Main Camera").At(0, 0, -10)
            .WithChildren(Props.Picture("Desk", "bg_level", BackdropOrder).At(0, 0, 20).As<SpriteRenderer>(out var desk))
            .With(new Camera(), new LevelCamera { backdrop = desk }),
        EffectPools.Manager(),
        Notice(),
    ];

    static TestPoint Driver(int mode) => new()
    {
        mode = mode,
        boardTemplate = GroundTemplates.Board(),
        conrner = GroundTemplates.Border(),
        collectorPanel = GroundTemplates.CollectorPoint(),
    };

    static SceneObject Notice() =>
        Overlay(
                "Notice",
                NoticeOrder,
                Card(940, 440).Inactive().As(out var panel).WithChildren(
                    Text("This level can't be loaded", Theme.Strong(58), Theme.Accent).Localized().At(0, 125),
                    Paragraph("", lines: 4, size: 38).LabelAs(out var reason).At(0, -40)))
            .With(new LevelNotice { panel = panel, reason = reason });
}
