/*
 * Assembles the objects of the start-up scene. Build hands the procedures and the form layers to
 * FrameworkRoot.Assemble, puts GameEntry and the custom components on the result, and sets the
 * level manager and the services beside it. DataObjects supplies the DataComponent inside Customs,
 * and the order of its items matters.
 */
using FrameworkExtensions;
using VeveRedode;

namespace Pellam.Templates;

/// <summary>The start-up scene: the framework and everything else that lives as long as the game does.</summary>
public static class LauncherScene
{
    /// <summary>
    /// LoadPackaged runs while the scene is being built, so LevelManager has its levels from the
    /// start.
    /// </summary>
    [Scene(ShellAssets.LauncherScene)]
    static SceneObject[] Build() =>
    [
        FrameworkRoot.Assemble(Procedures(), Forms(), Launcher.Options.Debugger)
            .With(new GameEntry())
            .WithChildren(Customs()),
        new SceneObject("LevelManager").With(new LevelManager { levels = EpisodeCreateObj.LoadPackaged() }),
        ServiceObjects.Services(),
    ];

    static ProcedureRunner Procedures() => new()
    {
        Procedures =
        [
            new ProcedureLaunch(),
            new ProcedurePreload(),
            new ProcedureLoadScene(),
            new ProcedureHome(),
            new ProcedureGamePlay(),
            new ProcedureColorBook(),
        ],
    };

    // The sounds look their paths up as they load, so the asset paths come before them.
    static DataItem[] DataObjects() =>
    [
        DataItem.Of<DataPlayer>(),
        DataItem.Of<DataScene>(),
        DataItem.Of<DataAssetsPath>(),
        DataItem.Of<DataSound>(),
        DataItem.Of<AccountMgr>(),
        DataItem.Of<BookMgr>(),
        DataItem.Of<TaskMgr>(),
    ];

    /// <summary>
    /// SubCamera is built inactive, so it has to be switched on before it can show anything.
    /// </summary>
    static SceneObject Customs() =>
        new SceneObject("Customs").WithChildren(
            new SceneObject("Timer").With(new TimerComponent()),
            new SceneObject("Data").With(new DataComponent { dataItems = DataObjects() }),
            new SceneObject("TextureSet").With(new TextureSetComponent()),
            new SceneObject("SpriteCollection").With(new SpriteCollectionComponent()),
            new SceneObject("SubCamera").With(new Camera { Depth = 1, Background = null }).Inactive());

    /// <summary>
    /// The layers are named by the FormGroups constants, and Top has depth 2 against 1 so that its
    /// forms lie over those of Main.
    /// </summary>
    static SceneObject Forms() =>
        SceneObject.Widget("Forms").With(new Canvas()).WithChildren(
            SceneObject.Widget(FormGroups.Main).With(new UIGroupDepthHelper { Depth = 1 }),
            SceneObject.Widget(FormGroups.Top).With(new UIGroupDepthHelper { Depth = 2 }));
}
