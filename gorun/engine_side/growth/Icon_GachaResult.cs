/*
 * Fills one reward icon from an IiconInfo and shows its details for a short time on a tap. Init
 * clears the old state, sets picture, signs, frame and amount, then connects the button to
 * ShowInfo. The rarity drives two separate paths: SetRareSign turns letters into sign sprites, and
 * SetRareFrame picks the frame, glow, stars and flame. The image and object properties must be set
 * before Init, which uses them without null checks.
 */
using Gorun.Native;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>One reward icon: picture, rarity frame with its glow, signs and stars, flames for the rarest, amount, and a tap for its info.</summary>
public class Icon_GachaResult : Component
{
    private static readonly WaitSeconds InfoTime = Wait.Seconds(2f);

    public SceneObject BackFire_Epic { get; set; } = null!;
    public SceneObject BackFire_Legendry { get; set; } = null!;
    public Button Button_ShowName { get; set; } = null!;
    public Image IconImage { get; set; } = null!;
    public SceneObject InfoObject { get; set; } = null!;
    public FrameMaterial M_Rare { get; set; } = null!;
    public FrameMaterial M_Epic { get; set; } = null!;
    public FrameMaterial M_Legendary { get; set; } = null!;
    public string RareFrame_N { get; set; } = GrowthSprites.Frame('N');
    public string RareFrame_S { get; set; } = GrowthSprites.Frame('S');
    public string RareFrame_G { get; set; } = GrowthSprites.Frame('G');
    public string RareFrame_R { get; set; } = GrowthSprites.Frame('R');
    public string RareFrame_E { get; set; } = GrowthSprites.Frame('E');
    public string RareFrame_L { get; set; } = GrowthSprites.Frame('L');
    public Image RarelityFrameImage { get; set; } = null!;

    /// <summary>The glow behind the frame that a material brings; hidden without one.</summary>
    public Image FrameGlow { get; set; } = null!;
    public Image RareSing1 { get; set; } = null!;
    public Image RareSing2 { get; set; } = null!;
    public Image RareSing3 { get; set; } = null!;
    public List<Image> RareStars { get; } = [];
    public string SignE { get; set; } = GrowthSprites.Sign('E');
    public string SignG { get; set; } = GrowthSprites.Sign('G');
    public string SignL { get; set; } = GrowthSprites.Sign('L');
    public string SignN { get; set; } = GrowthSprites.Sign('N');
    public string SignR { get; set; } = GrowthSprites.Sign('R');
    public string SignS { get; set; } = GrowthSprites.Sign('S');
    public SceneObject StackAmountGo { get; set; } = null!;
    public UIText Text_Amount { get; set; } = null!;
    public UIText Text_Info { get; set; } = null!;

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public IiconInfo? IconInfo { get; private set; }

    /// <summary>The material on the frame now, or null.</summary>
    public FrameMaterial? FrameMaterialNow { get; private set; }

    public virtual void Init(IiconInfo icon, bool isShowBackFire)
    {
        IconInfo = icon;
        // SetRareSign only switches signs on, so they are all hidden first; otherwise an icon
        // filled again could keep signs from its previous reward.
        RareSing1.Owner.SetActive(false);
        RareSing2.Owner.SetActive(false);
        RareSing3.Owner.SetActive(false);
        InfoObject.SetActive(false);
        IconImage.Sprite = SpriteDic.GetSprite(icon.GetIconSpriteName());
        SetRareSign(InventoryDTO.GetRareSign(icon.GetRare()));
        SetRareFrame(InventoryDTO.GetRarelity(icon.GetRare()), isShowBackFire);
        var amount = icon.GetStackAmount();
        // Amounts of 0 and 1 hide the counter; 2 is the first shown, as "x2".
        StackAmountGo.SetActive(amount >= 2);
        if (amount >= 2)
        {
            Text_Amount.Text = "x" + amount;
        }

        Button_ShowName.SetListener(ShowInfo);
    }

    /// <summary>
    /// Shows one sign per letter, up to three: two letters light the first two signs, and letters
    /// past the third are ignored. Signs without a letter are left as they were, so the caller
    /// hides them beforehand.
    /// </summary>
    public void SetRareSign(string letters)
    {
        Image[] signs = [RareSing1, RareSing2, RareSing3];
        for (var i = 0; i < signs.Length && i < letters.Length; i++)
        {
            signs[i].Owner.SetActive(true);
            signs[i].SpriteName = GetSpriteByRareChar(letters[i]);
        }
    }

    /// <summary>
    /// Only these six capitals match; any other character, lower case included, gives null.
    /// </summary>
    public string? GetSpriteByRareChar(char letter) => letter switch
    {
        'E' => SignE,
        'G' => SignG,
        'L' => SignL,
        'N' => SignN,
        'R' => SignR,
        'S' => SignS,
        _ => null,
    };

    /// <summary>
    /// Can be called repeatedly: flames and stars are hidden first, and the tint and glow are set
    /// anew each time, so nothing of an earlier rarity remains.
    /// </summary>
    public void SetRareFrame(ERarelity rarity, bool isShowBackFire)
    {
        BackFire_Epic.SetActive(false);
        BackFire_Legendry.SetActive(false);
        foreach (var star in RareStars)
        {
            star.Owner.SetActive(false);
        }

        // One row per rarity holds all that differs. Epic, for example, gives the E frame, M_Epic,
        // four stars and the epic flame. A value outside the six throws instead of showing a wrong
        // frame.
        var (frame, material, stars, fire) = rarity switch
        {
            ERarelity.Normal => (RareFrame_N, (FrameMaterial?)null, 0, (SceneObject?)null),
            ERarelity.Superior => (RareFrame_S, null, 1, null),
            ERarelity.Great => (RareFrame_G, null, 2, null),
            ERarelity.Rare => (RareFrame_R, M_Rare, 3, null),
            ERarelity.Epic => (RareFrame_E, M_Epic, 4, BackFire_Epic),
            ERarelity.Legendary => (RareFrame_L, M_Legendary, 5, BackFire_Legendry),
            _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
        };
        RarelityFrameImage.SpriteName = frame;
        FrameMaterialNow = material;
        // Without a material the tint goes back to white, which clears the colour a rarer reward
        // may have left.
        RarelityFrameImage.Color = material?.Tint ?? Microsoft.Xna.Framework.Color.White;
        FrameGlow.Owner.SetActive(material is not null);
        if (material is not null)
        {
            FrameGlow.SpriteName = material.GlowSprite;
            FrameGlow.Color = material.GlowColor;
        }

        // The second bound keeps a short star list from being overrun; fewer stars are then shown.
        for (var i = 0; i < stars && i < RareStars.Count; i++)
        {
            RareStars[i].Owner.SetActive(true);
        }

        if (isShowBackFire)
        {
            // Fire is null below Epic, so asking for a flame there has no effect.
            fire?.SetActive(true);
        }
    }

    /// <summary>
    /// Stops the running countdown before starting a new one. With taps at 0 and 1.5 seconds the
    /// info closes at 3.5; without the stop, the first routine would close it at 2.
    /// </summary>
    private void ShowInfo()
    {
        StopAllRoutines();
        StartRoutine(InfoRoutine());
    }

    /// <summary>
    /// Runs up to the wait, then resumes after two seconds to hide the info. It needs IconInfo,
    /// which Init sets before it connects the button.
    /// </summary>
    private IEnumerator<object?> InfoRoutine()
    {
        var icon = IconInfo!;
        InfoObject.SetActive(true);
        Text_Info.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} x{1} ({2}) \r\n {3}",
            icon.GetName(), icon.GetStackAmount(), InventoryDTO.GetRareString(icon.GetRare()), icon.GetDesc());
        yield return InfoTime;
        InfoObject.SetActive(false);
    }
}
