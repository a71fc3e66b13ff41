using System.Collections;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>
/// Loads scenes asked for on the hub's LoadScene behind a progress panel: the bar and "Loading... N%" follow
/// the load every 0.1 s until the new scene replaces this one.
/// </summary>
public sealed class SceneLoader : Component
{
    public const string Template = "Prf/SceneLoaderPrf";

    private static readonly WaitRealSeconds PollTerm = Wait.RealSeconds(0.1f);

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private SceneManager _sceneManager = null!;

    private SceneLoadOperation? _asyncOperation;
    private Routine? _loading;

    public SceneObject? Panel { get; set; }

    public Image? FillImage { get; set; }

    public Label? Text_LoadInfo { get; set; }

    public string TargetScene { get; set; } = string.Empty;

    public bool IsAutoStartLoading { get; set; }

    /// <summary>Whether the loaded scene is shown as soon as it is ready.</summary>
    public bool IsAutoStartScene { get; set; } = true;

    /// <summary>The load in progress, once one started.</summary>
    public SceneLoadOperation? Operation => _asyncOperation;

    /// <summary>Loads <see cref="TargetScene"/> (for a button).</summary>
    public void StartLoadManually() => StartLoading();

    protected override void OnCreated()
    {
        _eventManager.LoadScene += OnLoadScene;
        Panel?.SetActive(false);
        if (IsAutoStartLoading)
        {
            StartLoading();
        }
    }

    protected override void OnDestroyed() => _eventManager.LoadScene -= OnLoadScene;

    private void OnLoadScene(string sceneName)
    {
        TargetScene = sceneName;
        StartLoading();
    }

    private void StartLoading()
    {
        if (!IsActiveAndEnabled)
        {
            TDebug.LogWarning("SceneLoader is not active; cannot load " + TargetScene);
            return;
        }

        StopRoutine(_loading);
        _loading = StartRoutine(Load(TargetScene));
    }

    private IEnumerator Load(string sceneName)
    {
        TDebug.Log("SceneLoader start load : " + sceneName);
        Panel?.SetActive(true);
        try
        {
            _asyncOperation = _sceneManager.LoadAsync(sceneName, IsAutoStartScene);
        }
        catch (UnknownSceneException e)
        {
            // Nothing will replace this scene: a panel left up would lock the player out of it.
            TDebug.LogWarning("SceneLoader cannot load " + sceneName + ": " + e.Message);
            Panel?.SetActive(false);
            yield break;
        }

        while (_asyncOperation.Progress < 1f && !_asyncOperation.IsCancelled)
        {
            Show(_asyncOperation.Progress);
            yield return PollTerm;
        }
    }

    private void Show(float progress)
    {
        if (FillImage is not null)
        {
            FillImage.FillAmount = progress;
        }

        if (Text_LoadInfo is not null)
        {
            Text_LoadInfo.Text = LoadingLabel.Format(progress);
        }
    }
}
