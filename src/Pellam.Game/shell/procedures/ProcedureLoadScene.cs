/*
 * Carries out a change of scene as a chain of events and flags. Entering clears the screen and
 * loads the transition scene; its loaded event opens the transition form, and the opened form lets
 * the update load the target. Once the target is loaded and the time-over event has come, the form
 * is closed and the transition unloaded, and that unload lets the update enter the target's
 * procedure. Handlers mostly set flags, and OnUpdate takes the steps that follow from them.
 */
namespace Pellam;

/// <summary>
/// Clears the screen, shows the transition while the next scene loads, and hands over to that scene's procedure.
/// </summary>
public sealed class ProcedureLoadScene : GameProcedure
{
    const int NoScene = -1;

    SceneData? sceneData;
    SceneData SelfSceneData = null!;
    int loadingSceneId = NoScene;
    int selfUI;
    bool openSelfUISuccess;
    bool isProcessTimeOver;
    bool isLoadNextSceneCompleted;
    bool unLoadSelfSceneCompleted;

    protected override void OnEnter()
    {
        (loadingSceneId, sceneData) = (NoScene, null);
        // A flag left over from an earlier change would let OnUpdate skip ahead, for instance by
        // ending the transition before the new target is loaded.
        openSelfUISuccess = isProcessTimeOver = isLoadNextSceneCompleted = unLoadSelfSceneCompleted = false;
        Subscribe<SceneLoadedEventArgs>(OnSceneLoaded);
        Subscribe<SceneUnloadedEventArgs>(OnSceneUnloaded);
        Subscribe<FormOpenedEventArgs>(OnFormOpened);
        Subscribe<FormClosedEventArgs>(e => Log.Info("CloseUIUIFormComplete:" + e.Subject));
        Subscribe<LoadSceneProcessTimeOverEventArgs>(OnProcessTimeOver);

        ClearScreen();
        SelfSceneData = RowOf(GameEntry.Config.Get<int>(SceneKeys.Transition))
            ?? throw new FrameworkException("The scene table has no row for the transition.");
        Load(SelfSceneData);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (openSelfUISuccess)
            LoadTarget();
        // The two events may come in either order. The transition stays up until both have been
        // seen.
        if (isLoadNextSceneCompleted && isProcessTimeOver)
            EndTransition();
        if (unLoadSelfSceneCompleted && sceneData is not null)
            EnterTarget(sceneData);
    }

    protected override void OnLeave()
    {
        loadingSceneId = NoScene;
        base.OnLeave();
    }

    static SceneData? RowOf(int sceneId) => GameEntry.Data.GetData<DataScene>().GetSceneData(sceneId);

    static void ClearScreen()
    {
        foreach (var scene in GameEntry.Scene.LoadedScenes)
        {
            Log.Info("UnloadSceneBegin:" + scene);
            GameEntry.Scene.Unload(scene);
        }

        Log.Info("CloseAllLoadedUIFormsBegin");
        GameEntry.UI.CloseAll();
    }

    void Load(SceneData scene)
    {
        Log.Info("LoadSceneBegin:" + scene.assetPath);
        GameEntry.Scene.Load(scene.assetPath, this);
    }

    void LoadTarget()
    {
        openSelfUISuccess = false;
        // ChangeScene stored this id just before it switched to this procedure.
        loadingSceneId = (int)Flow.Variables[NextSceneId];
        sceneData = RowOf(loadingSceneId);
        if (sceneData is null)
            Log.Error($"Can not can scene data id :'{loadingSceneId}'.");
        else
            Load(sceneData);
    }

    void EndTransition()
    {
        // Cleared so that the next update does not close the form and unload the scene a second
        // time while the unload is still under way.
        isLoadNextSceneCompleted = isProcessTimeOver = false;
        GameEntry.UI.Close(selfUI);
        GameEntry.Scene.Unload(SelfSceneData.assetPath);
    }

    void EnterTarget(SceneData scene)
    {
        // Cleared before the lookup, so that an unknown procedure name is logged once and not on
        // every update.
        unLoadSelfSceneCompleted = false;
        // The scene's row gives the type name without its namespace: "ProcedureHome" is looked up
        // as "Pellam.ProcedureHome".
        if (Flow.Find("Pellam." + scene.procedure) is { } next)
        {
            Flow.ChangeTo(next);
            return;
        }

        Log.Warning(
            $"Can not change state,scene procedure '{scene.procedure}' error, "
            + $"from scene '{scene.sceneId}.{scene.assetPath}'.");
    }

    void OnSceneLoaded(SceneLoadedEventArgs e)
    {
        if (e.Subject == SelfSceneData.assetPath)
        {
            Log.Info("LoadSelfSceneComplete");
            Log.Info("OpenUIFormBegin:" + ShellAssets.TransitionForm);
            selfUI = GameEntry.UI.Open(ShellAssets.TransitionForm, FormGroups.Main, SelfSceneData);
        }
        else if (e.Subject == sceneData?.assetPath)
        {
            Log.Info("LoadNextSceneCompleted");
            isLoadNextSceneCompleted = true;
        }
    }

    void OnSceneUnloaded(SceneUnloadedEventArgs e)
    {
        Log.Info("UnloadSceneComplete:" + e.Subject);
        // The scenes that ClearScreen unloads can report here too. Only the end of the transition
        // scene matters.
        if (e.Subject != SelfSceneData.assetPath)
            return;

        // Set first, so that a level that fails to start can still be left with the back key.
        unLoadSelfSceneCompleted = true;
        // Sent while this procedure is still the current one: EnterTarget runs from OnUpdate, so
        // ProcedureGamePlay has not been entered yet.
        if (loadingSceneId == GameEntry.Config.Get<int>(SceneKeys.Game))
            MessageCenter.Ins.Broadcast(MessageConst.GAMESCENE_BEGIN);
    }

    void OnFormOpened(FormOpenedEventArgs e)
    {
        if (e.SerialId != selfUI)
            return;

        Log.Info("OpenUIFormSuccess:" + e.Form.Name);
        openSelfUISuccess = true;
    }

    void OnProcessTimeOver(LoadSceneProcessTimeOverEventArgs e)
    {
        Log.Info("ProcessTimeOver:");
        isProcessTimeOver = true;
    }
}
