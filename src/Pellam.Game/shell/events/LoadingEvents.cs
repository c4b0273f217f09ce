namespace Pellam;

/// <summary>The loading form's time is over and the home scene is there.</summary>
public sealed class LoadResourcesSuccessEventArgs : GameEventArgs<LoadResourcesSuccessEventArgs>
{
    public static LoadResourcesSuccessEventArgs Create() => Blank();
}

/// <summary>The transition form has been shown for long enough.</summary>
public sealed class LoadSceneProcessTimeOverEventArgs : GameEventArgs<LoadSceneProcessTimeOverEventArgs>
{
    public static LoadSceneProcessTimeOverEventArgs Create() => Blank();
}
