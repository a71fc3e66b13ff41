/*
 * Turns story lines handed over by a ScenarioPlayback into what the player sees and hears.
 * OnCreated builds the playback and gives it two callbacks: ShowLine draws a line and Close hides
 * the canvas. Both next buttons call the playback's Next, so this component never picks the
 * following line itself. ShowLine chooses between the conversation and cut scene panels and then
 * handles the sound. A static flag tells other code whether a scenario is playing.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// Shows a story episode line by line above the HUD: a conversation (background, up to three standing
/// pictures with one in focus, the speaker and the typed-out message) or a cut scene with its caption, and the
/// line's sound effect. The order of playing and ending lives in <see cref="ScenarioPlayback"/>.
/// </summary>
public sealed class ScenarioPlayer : Component
{
    /// <summary>
    /// Prefix for both the library lookup and the play call, so a line's effect "hit" becomes
    /// "SoundManager/Sounds/hit".
    /// </summary>
    public const string SoundFolder = "SoundManager/Sounds/";

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private ScenarioManager _scenarioManager = null!;
    [Inject] private ScenarioPlayState _playState = null!;

    /// <summary>
    /// Order matters: left, mid, right, matching the indexes that Focus derives from a line's
    /// UpChara.
    /// </summary>
    private Image[] _charaImages = [];

    public ScenarioPlayback Playback { get; private set; } = null!;

    public SceneObject ScenarioCanvs { get; set; } = null!;

    public SceneObject ConversationPanel { get; set; } = null!;

    public Image BG { get; set; } = null!;

    public Image CharaImageLeft { get; set; } = null!;

    public Image CharaImageMid { get; set; } = null!;

    public Image CharaImageRight { get; set; } = null!;

    public SceneObject SayerBox { get; set; } = null!;

    public Label Text_Sayer { get; set; } = null!;

    public SceneObject MessageBox { get; set; } = null!;

    public Label Text_Message { get; set; } = null!;

    public Button Button_NextConver { get; set; } = null!;

    public SceneObject CutScenePanel { get; set; } = null!;

    public Image CutScene { get; set; } = null!;

    public Label Text_CutScene { get; set; } = null!;

    public Button Button_NextCutscene { get; set; } = null!;

    /// <summary>The clip name of the last effect put on the source, and whether it played.</summary>
    public string? EffectSoundSource { get; private set; }

    public bool EffectSoundPlayed { get; private set; }

    /// <summary>
    /// Set from the play state when a scenario is announced, cleared by Close and on destruction.
    /// </summary>
    public static bool IS_SCENARIO_PLAYING { get; private set; }

    protected override void OnCreated()
    {
        // Collected here and not in the field initializer, because the image properties are still
        // unset while the object is being constructed.
        _charaImages = [CharaImageLeft, CharaImageMid, CharaImageRight];
        Playback = new ScenarioPlayback(_grEventManager, _scenarioManager, _playState)
        {
            ShowLine = ShowLine,
            Closed = Close,
        };
        // Copies the play state as it stands when this handler runs instead of assuming true, so
        // an announcement that leaves the state off leaves the flag off too.
        _grEventManager.PlayScenario += _ => IS_SCENARIO_PLAYING = _playState.IsScenarioPlaying;
        Button_NextConver.AddListener(Playback.Next);
        Button_NextCutscene.AddListener(Playback.Next);
        ScenarioCanvs.SetActive(false);
    }

    /// <summary>
    /// A static value outlives the component, so without this a scene torn down in mid-episode
    /// would leave the flag true.
    /// </summary>
    protected override void OnDestroyed() => IS_SCENARIO_PLAYING = false;

    private void Close()
    {
        ScenarioCanvs.SetActive(false);
        IS_SCENARIO_PLAYING = false;
    }

    private void ShowLine(ScenarioTemplate line)
    {
        ScenarioCanvs.SetActive(true);
        // The CutScene field alone decides the layout: empty or null means a conversation. Each
        // branch switches the other panel off, since the previous line may have used it.
        if (string.IsNullOrEmpty(line.CutScene))
        {
            CutScenePanel.SetActive(false);
            ConversationPanel.SetActive(true);
            SetStanding(CharaImageLeft, line.CharaLeft);
            SetStanding(CharaImageRight, line.CharaRight);
            SetStanding(CharaImageMid, line.CharaMid);
            SetPicture(BG, line.BG);
            Focus(line.UpChara);
            SetBox(SayerBox, Text_Sayer, line.Sayer, typewriter: false);
            SetBox(MessageBox, Text_Message, line.Message, typewriter: true);
        }
        else
        {
            CutScenePanel.SetActive(true);
            ConversationPanel.SetActive(false);
            // "blank" names no picture: the image is tinted black and no sprite is looked up. The
            // other branch must set white again, or a picture following a blank would stay black.
            if (line.CutScene == "blank")
            {
                CutScene.Color = Color.Black;
            }
            else
            {
                CutScene.Color = Color.White;
                CutScene.Sprite = SpriteDic.GetSprite("ScenarioBG/" + line.CutScene);
                Gorun.Native.IDebug.Log("cutimage " + line.CutScene);
            }

            // Unlike a conversation message, the caption is assigned as written, with no nickname
            // inserted and no typewriter reveal.
            Text_CutScene.Text = line.Message;
        }

        PlayEffect(line.EffectSound);
    }

    /// <summary>
    /// An empty name hides the standing picture and drops its sprite, so nothing from the previous
    /// line remains.
    /// </summary>
    private static void SetStanding(Image image, string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            image.Owner.SetActive(false);
            image.Sprite = null;
            return;
        }

        image.Owner.SetActive(true);
        var sprite = SpriteDic.GetSprite("Standing/" + name);
        image.Sprite = sprite;
        // Standing pictures differ in size, so the rectangle takes the sprite's own dimensions;
        // SetPicture leaves the background's rectangle alone.
        image.Rect.Size = new Vector2(sprite.Width, sprite.Height);
    }

    private static void SetPicture(Image image, string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            image.Sprite = null;
            image.Owner.SetActive(false);
            return;
        }

        image.Owner.SetActive(true);
        image.Sprite = SpriteDic.GetSprite("ScenarioBG/" + name);
    }

    /// <summary>
    /// Grays all three pictures, then lights the chosen one: "2" gives index 1, so the middle turns
    /// white while left and right stay gray. Any other value than "1" to "3" gives -1 and leaves
    /// all gray.
    /// </summary>
    private void Focus(string upChara)
    {
        foreach (var image in _charaImages)
        {
            image.Color = Color.Gray;
        }

        var index = upChara switch
        {
            "1" => 0,
            "2" => 1,
            "3" => 2,
            _ => -1,
        };
        if (index >= 0)
        {
            _charaImages[index].Color = Color.White;
        }

        Gorun.Native.IDebug.Log("focused chara " + upChara);
    }

    private static void SetBox(SceneObject box, Label label, string text, bool typewriter)
    {
        // Text of spaces alone counts as empty. The box is hidden and the label keeps its old text
        // unseen.
        if (string.IsNullOrWhiteSpace(text))
        {
            box.SetActive(false);
            return;
        }

        box.SetActive(true);
        label.Text = ScenarioPlayback.WithNickname(text, SaveLoadManager.PlayerNick ?? string.Empty);
        if (typewriter)
        {
            // Must follow the text assignment, because the reveal takes its length from the
            // label's current text, nickname included.
            TypewriterText.DoText(label);
        }
    }

    private void PlayEffect(string name)
    {
        // Cleared first, so a line without an effect, or with a missing clip, does not report the
        // previous line's sound.
        EffectSoundSource = null;
        EffectSoundPlayed = false;
        if (string.IsNullOrWhiteSpace(name))
        {
            return;
        }

        var path = SoundFolder + name;
        if (GameAudio.Library.Get(path) is null)
        {
            ZuLib.Native.TDebug.LogWarning("사운드 파일을 찾지 못했습니다. " + name + " 파일이 SoundManagerSounds/ 폴더 안에 있습니까?  ");
            return;
        }

        // Recorded before the setting is checked: with sound effects off, the source names the
        // clip while EffectSoundPlayed stays false.
        EffectSoundSource = path;
        if (PlayerSettingManager.GetSoundFXIsOn())
        {
            GameAudio.Sounds.Play(path, 1f);
            EffectSoundPlayed = true;
        }
    }
}
