using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The scenes that are no more than a background for their forms.</summary>
public static class ShellScenes
{
    const int BackgroundOrder = -100;

    // Over the scene that is loading, and under the forms.
    const int CoverOrder = 50;

    [Scene(ShellAssets.HomeScene)]
    static SceneObject[] Home() =>
    [
        new SceneObject("Main Camera").At(0, 0, -10).With(new Camera()),
        Overlay("Background", BackgroundOrder, Backdrop("bg_home")),
    ];

    [Scene(ShellAssets.LoadingScene)]
    static SceneObject[] Loading() => [Overlay("Cover", CoverOrder, Backdrop("bg_loading"))];

    [Scene(ShellAssets.TransitionScene)]
    static SceneObject[] Transition() => [Overlay("Cover", CoverOrder, Backdrop("bg_transition"))];
}
