/*
 * Drives a held scene load from a routine: StartLoad begins it, then on each pass copies the
 * progress to the optional bar and label until it reaches 0.9, where activation is allowed and the
 * routine ends. It starts from OnStarted when isAutoLoad is set, or through StartLoadManualy.
 */
using System.Collections;
using System.Globalization;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace RuffoClicker.EngineSide;

/// <summary>
/// Loads <see cref="TargetScene"/> in the background with its activation held until the load is 90% done,
/// showing the progress on a bar and a "Loading... N%" label.
/// </summary>
public sealed class SceneLoader : Component
{
    public string TargetScene { get; set; } = string.Empty;

    public Image? slider { get; set; }

    public Label? t_LoadedPercent { get; set; }

    public bool isAutoLoad { get; set; }

    public float waitTimeBeforLoad { get; set; } = 1f;

    public SceneLoadOperation? Operation { get; private set; }

    public void StartLoadManualy() => StartRoutine(StartLoad(TargetScene));

    public IEnumerator StartLoad(string strSceneName)
    {
        Operation = Runtime.Scenes.LoadAsync(strSceneName, activateWhenReady: false);
        while (true)
        {
            // Tested before the widgets are written, so they keep the value of the pass before; a
            // load already at 0.9 on the first pass leaves them untouched.
            if (Operation.Progress >= 0.9f)
            {
                Operation.AllowActivation = true;
                yield break;
            }

            if (slider is not null)
            {
                slider.FillAmount = Operation.Progress;
            }

            if (t_LoadedPercent is not null)
            {
                // The cast drops the fraction: a progress of 0.456 shows as 45%.
                t_LoadedPercent.Text = "Loading... " + ((int)(Operation.Progress * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
            }

            yield return null;
        }
    }

    protected override void OnStarted()
    {
        if (isAutoLoad)
        {
            StartLoadManualy();
        }
    }
}
