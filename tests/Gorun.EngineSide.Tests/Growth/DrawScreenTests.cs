/*
 * Checks the draw screen: the result panel with its icons, sounds and repeat buttons, the draws
 * started from UI_GachaManager, the level gauge and the cards for pets and avatars. Tests work
 * through GrowthRun, which supplies the scene, the player and the recorded sounds. A result is
 * revealed in two stages: ShowResult opens the panel at once, while icons and sound come later, so
 * tests run ResultLayers.SequenceSec of frames before reading them.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Microsoft.Xna.Framework;

namespace Gorun.EngineSide.Tests.Growth;

[Collection(MainSceneCollection.Name)]
public sealed class DrawScreenTests
{
    [Fact]
    public void AResult_LaysOutItsIconsAtTheSignal_StrongestFirst_GroupedWithTheirAmounts()
    {
        using var g = new GrowthRun();
        var result = g.Find<UI_GachaResult>();

        result.ShowResult([3, 7, 7, 7], EGachaType.weapon);
        // One frame in, the panel is open but still empty and cannot be closed, since the reveal
        // has not reached its signal.
        g.Run.Frames();
        Assert.True(result.Panel.ActiveSelf);
        Assert.False(result.BG.ActiveSelf);
        Assert.Empty(result.Icons);
        Assert.False(result.Button_Close.Owner.ActiveSelf);

        g.Run.Seconds(ResultLayers.SequenceSec);

        var icons = result.Icons.Select(o => o.GetComponent<Icon_GachaResult>()!).ToList();
        // Four drawn ids become two icons: 7 comes first as the stronger one and carries x3, while
        // the single 3 hides its amount.
        Assert.Equal([7, 3], icons.Select(i => i.IconInfo!.GetRare()));
        Assert.Equal(("x3", true, false), (icons[0].Text_Amount.Text, icons[0].StackAmountGo.ActiveSelf, icons[1].StackAmountGo.ActiveSelf));
        Assert.True(result.BG.ActiveSelf);
    }

    /// <summary>
    /// The rarest id decides. 45 wins over 35 and gives the legendary sound, 35 alone gives the
    /// epic one, and 25 is too low for either.
    /// </summary>
    public static TheoryData<int[], string?> Sounds => new()
    {
        { [45, 35, 1], SoundIDs.RareLegendary },
        { [35, 2], SoundIDs.RareEpic },
        { [25, 2], null },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void TheRarestDrawnBand_PicksTheOneSound(int[] ids, string? sound)
    {
        using var g = new GrowthRun();
        var result = g.Find<UI_GachaResult>();
        result.ShowResult([.. ids], EGachaType.weapon);
        // Drops what was recorded up to the start of the reveal, so the check below sees just the
        // sounds of the sequence.
        g.Sounds.Clear();

        g.Run.Seconds(ResultLayers.SequenceSec);

        // Other sounds may play during the reveal, so the list is narrowed to the two rarity
        // sounds before it is compared.
        var rare = g.Sounds.Where(s => s is SoundIDs.RareLegendary or SoundIDs.RareEpic).ToList();
        Assert.Equal(sound is null ? [] : [sound], rare);
    }

    public static TheoryData<EGachaType, string, string> Repeats => new()
    {
        { EGachaType.weapon, "Button_weaponGacha50", "Button_weaponGacha200" },
        { EGachaType.acce, "Button_AcceGacha50", "Button_AcceGacha100" },
        { EGachaType.pet, "Button_PetGacha50", "Button_PetGacha200" },
        { EGachaType.avatar, "Button_AvatarGacha50", "Button_AvatarGacha200" },
    };

    [Theory]
    [MemberData(nameof(Repeats))]
    public void OnlyTheDrawTypesTwoRepeatButtons_AndClose_Show(EGachaType type, string first, string second)
    {
        using var g = new GrowthRun();
        var result = g.Find<UI_GachaResult>();
        result.Panel.SetActive(true);

        result.ShowGachaButtons(type);

        // Lists the active children of the buttons' common parent in scene order, so a button left
        // over from another draw type or a changed order fails the comparison.
        var shown = result.Button_Close.Owner.Parent!.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToList();
        Assert.Equal([first, second, "Button_CloseResult"], shown);
    }

    [Fact]
    public void ARepeatButton_DrawsAgain_AndTheAccessorysSecondOneIsThe200Draw()
    {
        using var g = new GrowthRun();
        g.Rich();
        var result = g.Find<UI_GachaResult>();
        // The type passed here decides which repeat buttons appear, so an accessory result has to
        // be shown before its button can be tapped.
        result.ShowResult([1], EGachaType.acce);
        g.Run.Seconds(ResultLayers.SequenceSec);
        var before = g.Inventory.GetTotalAcceCount();

        g.Run.Step("tap the second accessory repeat", () => g.Run.Tap(result.Button_AcceGacha100.Owner));

        // The button is named for 100, but the draw it starts adds 200 accessories.
        Assert.Equal(before + 200, g.Inventory.GetTotalAcceCount());
    }

    [Fact]
    public void ADrawWhoseSaveFailed_IsStillShown()
    {
        using var g = new GrowthRun();
        g.Rich();
        // Added after GrowthRun's own handler, which returns true. Calling an event with several
        // handlers yields the result of the last one, so the save counts as failed.
        g.Run.Hub.SaveGame += () => false;
        var gacha = g.Run.Resolve<GachaManager>();

        g.Find<UI_GachaManager>().TryWeaponGacha50();
        g.Run.Seconds(ResultLayers.SequenceSec);

        // The failed save is noted on the manager, but the player still gets to see what was
        // drawn.
        Assert.False(gacha.LastDrawSaved);
        Assert.True(g.Find<UI_GachaResult>().Panel.ActiveSelf);
        Assert.NotEmpty(g.Find<UI_GachaResult>().Icons);
    }

    [Fact]
    public void ARefusedDraw_OpensNoPanel()
    {
        using var g = new GrowthRun();
        g.Player.Gem = 0;

        g.Find<UI_GachaManager>().TryWeaponGacha200();
        g.Run.Frames();

        Assert.False(g.Find<UI_GachaResult>().Panel.ActiveSelf);
    }

    [Fact]
    public void TheFreeDraw_GivesOneToFiveWeaponsOrAccessories_ForNothing()
    {
        using var g = new GrowthRun();
        g.Player.Gem = 0;
        // Fixes the random choice of kind and amount, so the test gives the same draw on each run.
        ZuLib.Native.TRandom.Seed = 11;
        var before = g.Inventory.GetTotalWeaponCount() + g.Inventory.GetTotalAcceCount();

        g.Find<UI_GachaManager>().OnFreeGacha();

        // The free draw may give either kind, so both totals are added before taking the
        // difference.
        var gained = g.Inventory.GetTotalWeaponCount() + g.Inventory.GetTotalAcceCount() - before;
        Assert.InRange(gained, 1, 5);
        Assert.Equal(0, g.Player.Gem);
        Assert.True(g.Find<UI_GachaResult>().Panel.ActiveSelf);
    }

    [Fact]
    public void TheGauge_ShowsProgressAndFill_PunchesTheGain_AndSaysTheTopLevel()
    {
        using var g = new GrowthRun();
        var gauge = g.Find<UI_GachaLvGauge>();
        var gacha = g.Run.Resolve<GachaManager>();
        g.Open(ESubMenu.Gacha);

        g.Player.GetPlayerDataDto().TotalGachaExp = 100;
        // The argument feeds the "+50" label alone; the progress comes from the stored total,
        // which is why the text reads 100 and not 150.
        gauge.OnGachaExpAdded(50);

        var width = gacha.GetRequireExpNextLevel();
        Assert.Equal($"뽑기레벨 :1 (100/{width})", gauge.Text_GachaLvProgress.Text);
        Assert.Equal(100f / width, gauge.GaugeFill.FillAmount, 4);
        Assert.Equal("+50", gauge.Text_IncreasedEXP.Text);
        Assert.True(gauge.Text_IncreasedEXP.Owner.ActiveSelf);
        // Outlasts the punch. Afterwards the label is hidden and its scale is back at 1, ready for
        // the next gain.
        g.Run.Seconds(0.6f);
        Assert.False(gauge.Text_IncreasedEXP.Owner.ActiveSelf);
        Assert.Equal(Vector2.One, gauge.Text_IncreasedEXP.Owner.LocalScale);

        // Enough experience for the top level, where the text shows the maximum mark in place of a
        // fraction.
        g.Player.GetPlayerDataDto().TotalGachaExp = 1_000_000;
        gauge.Refresh();
        Assert.Equal($"뽑기레벨 :{gacha.CurrentGachaLevel} (최대)", gauge.Text_GachaLvProgress.Text);
    }

    [Fact]
    public void PetAndAvatarCards_ShowOnlyWhileTheirSideHasSomethingToDraw()
    {
        using var g = new GrowthRun();
        g.Open(ESubMenu.Gacha);
        var screen = g.Find<UI_GachaManager>();
        var pets = g.Run.Resolve<IPetDrawPool>();
        var avatars = g.Run.Resolve<IAvatarDrawPool>();
        var rarities = Enum.GetValues<ERarelity>();

        // The expected state is worked out from the pools, so the test stays valid whether or not
        // they hold anything to draw.
        Assert.Equal(rarities.Any(r => pets.GetPetsByRarity(r).Count > 0), screen.PetCard!.ActiveSelf);
        Assert.Equal(rarities.Any(r => avatars.GetAvatarsByRarity(r).Count > 0), screen.AvatarCard!.ActiveSelf);
        Assert.True(g.Object("Submenu_Gacha").FindChild("Card_Gacha_weapon")!.ActiveSelf);
    }
}
