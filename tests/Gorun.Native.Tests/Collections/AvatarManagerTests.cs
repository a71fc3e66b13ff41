/*
 * Covers the avatar collection through the real AvatarManager of a CollectionScene: option
 * effects, rewards, merging, equipping, paging and silver thread merging. Tests prepare state
 * through the manager or by writing to the save record, act, and then compare both the record and
 * the event lines the scene collects. Those lines hold toasts, sounds, brags and change events in
 * the order raised, so several asserts also fix that order. A new scene is built for each test,
 * starting with avatar 1 owned, in use and worn.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Collections;

[Collection(SaveRoadCollection.Name)]
public sealed class AvatarManagerTests : IDisposable
{
    // Avatars of the shipped table: three a rarity, one option slot for Normal and Superior, two for Great and Rare,
    // three for Epic and Legendary; the last one never merges.
    private const int FirstLegendary = 16;
    private const int LastAvatar = 18;

    private readonly CollectionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private AvatarManager Avatars => _scene.Avatars;

    [Theory]
    [InlineData(EAvatarOption.None, 0.0)]
    [InlineData(EAvatarOption.DamageUp, 1.0)]
    [InlineData(EAvatarOption.GoldUp, 1.0)]
    [InlineData(EAvatarOption.SkillConvUp, 1.0)]
    [InlineData(EAvatarOption.RootDropUp, 1.0)]
    [InlineData(EAvatarOption.FormChargeUp, 0.0)]
    [InlineData(EAvatarOption.RootGemUp, 1.0)]
    public void NewPlayer_UsesAndWearsAvatarOne_WithoutOptions_SoEveryFactorIsNeutral(EAvatarOption option, double expected)
    {
        // With no options at all, DamageUp, GoldUp, SkillConvUp, RootDropUp and RootGemUp must
        // read 1, while None and FormChargeUp must read 0.
        var starter = Avatars.UsingAvatar;
        Assert.Equal((1, 1, 1), (starter.ID, starter.Amount, Avatars.OverCoatAvatar.ID));
        Assert.Empty(starter.GetOptions()!);
        Assert.Equal(1, Avatars.GetTotalAvatarCount());
        Assert.Equal(expected, Avatars.GetAvatarEffectForCalc(option));
        Assert.Equal(1, Avatars.GetAvatarAttackMultiplierFromAvatarLv());
    }

    [Fact]
    public void OptionOutsideTheKinds_Throws()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Avatars.GetAvatarEffectForCalc((EAvatarOption)7));
        Assert.Equal("option", error.ParamName);
    }

    [Fact]
    public void OptionsOfOneType_CountWholeThenHalfThenAThird_AndTheSumFollowsAChangedSlot()
    {
        Avatars.AddAvatars([FirstLegendary]);
        var avatar = Avatars.GetAvatar(FirstLegendary);
        // Powers 3, 2 and 1.2 from the DamageUp rows of Legendary, Epic and Normal.
        avatar.SetOpt(new AOpt(6, 25), 0);
        avatar.SetOpt(new AOpt(5, 20), 1);
        avatar.SetOpt(new AOpt(1, 100), 2);
        // The three options do not count yet, because avatar 1 is still the one in use. Only after
        // TryEquip does the same call see them.
        Assert.Equal(1, Avatars.GetAvatarEffectForCalc(EAvatarOption.DamageUp));
        Assert.True(Avatars.TryEquip(FirstLegendary));

        // Sorted by power, the options count whole, half and a third: 3 + 2/2 + 1.2/3 = 4.4. No
        // base of 1 is added to DamageUp.
        Assert.Equal(4.4, Avatars.GetAvatarEffectForCalc(EAvatarOption.DamageUp), 10);
        Assert.Equal("옵션 없음", avatar.GetEffectString(EAvatarOption.GoldUp));

        // A RootGemUp of power 0.25 (Rare row, level 75) in place of the strongest.
        avatar.SetOpt(new AOpt(34, 75), 0);
        // RootGemUp does add its power to a base of 1, giving 1.25 from a single option of 0.25.
        Assert.Equal(1.25, Avatars.GetAvatarEffectForCalc(EAvatarOption.RootGemUp), 10);
        // Losing the strongest option moves the others up a rank: 2 + 1.2/2 = 2.6. A sum kept from
        // before the slot changed would still give 4.4.
        Assert.Equal(2.6, Avatars.GetAvatarEffectForCalc(EAvatarOption.DamageUp), 10);
        Assert.Equal(0, Avatars.GetAvatarEffectForCalc(EAvatarOption.FormChargeUp));
        Assert.Equal("총 발동옵션\r\n" + avatar.GetEffectString(EAvatarOption.DamageUp) + "\r\n루팅보석 25.00%  증가", avatar.GetTotalEffectOptionsString());
    }

    [Fact]
    public void RewardOfThreeCopies_MakesOneEntry_RollsItsSlotsOnce_AndBragsThrice()
    {
        // The reward arrives as a hub event, which the manager handles; the test never calls
        // AddAvatars itself.
        _scene.Game.Notify_RewardAvatar(FirstLegendary, 3);

        var avatar = Avatars.GetAvatar(FirstLegendary);
        Assert.Equal(3, avatar.Amount);
        Assert.Equal(avatar.SlotCount, avatar.GetOptions()!.Count);
        // The scene's option batch is left empty here, so these first options do not come from it.
        // They must stay below Legendary.
        Assert.All(avatar.GetOptions()!, o => Assert.NotEqual(ERarelity.Legendary, o.GetRarity()));
        Assert.Equal(1, _scene.Saves);
        Assert.Equal(3, _scene.Lines.Count(l => l == "brag ☆고런님이 전설 아바타 '" + avatar.Name + "' 을(를) 획득했습니다!☆"));
        // The change event has to follow the brags, and the total of 4 below is the starter plus
        // three copies.
        Assert.Equal("AvatarStatesChanged", _scene.Lines[^1]);
        Assert.Equal(4, Avatars.GetTotalAvatarCount());
    }

    [Fact]
    public void MergeOfExactlyTheCopiesNeeded_EmptiesTheEntry_AndGivesTheNextAvatarItsFirstOptions()
    {
        var starter = Avatars.GetAvatar(1);
        // The amount is written straight into the record, exactly at the limit, so the merge
        // leaves 0 copies and an off-by-one in the check would show.
        _scene.Record.AvatarInvenDto.Avatars[1].A = starter.MergeNeedAmount;

        Assert.True(Avatars.TryMerge(starter));

        // An avatar merged down to 0 still counts as once obtained (IsGot), while HasItem looks at
        // the copies left and turns false.
        Assert.Equal((0, true, false), (starter.Amount, starter.IsGot, _scene.Record.AvatarInvenDto.HasItem(1)));
        var next = Avatars.GetAvatar(2);
        Assert.Equal((1, next.SlotCount), (next.Amount, next.GetOptions()!.Count));
        Assert.Equal(1, _scene.Saves);
        Assert.Contains("sound Positive 1", _scene.Lines);
        // The avatar in use merged down to 0 stays in use.
        Assert.Equal(1, Avatars.UsingAvatar.ID);
        Assert.False(Avatars.TryMerge(starter));
    }

    [Fact]
    public void LastAvatar_NeverMerges_WhateverItsAmount()
    {
        // A thousand copies rule out a shortage as the reason for the refusal; being the last
        // avatar alone must stop the merge.
        Avatars.AddAvatars([.. Enumerable.Repeat(LastAvatar, 1000)]);
        var last = Avatars.GetAvatar(LastAvatar);

        Assert.True(last.IsNotResourceForOtherAvatar());
        Assert.False(last.CanMerge());
        Assert.False(Avatars.TryMerge(last));
        Assert.Equal(1000, last.Amount);
    }

    [Fact]
    public void EquipAndWear_NeedACopy_AndTellTheHero()
    {
        var heroLooks = new List<int>();
        // The handler reads the id at the moment the event fires, so the list holds 5 only if the
        // manager stores the new id before raising the event.
        Avatars.OverCoatAvatarIdChanged += () => heroLooks.Add(Avatars.OverCoatAvatarId);
        Assert.False(Avatars.TryEquip(5));
        Assert.False(Avatars.TryOvercoat(5));
        Avatars.AddAvatars([5]);
        var name = Avatars.GetAvatar(5).Name;
        // Drops the lines from adding avatar 5, so the exact list below holds just what equipping
        // and wearing raise.
        _scene.Lines.Clear();

        Assert.True(Avatars.TryEquip(5));
        Assert.True(Avatars.TryOvercoat(5));

        Assert.Equal(
            [
                $"toast {name} 장비함.(능력치적용) Short", "UsingAvatarChanged 5", "AvatarStatesChanged",
                $"toast {name} 덧입음 (외형변경) Short", "OverCoatAvatarChanged 5", "AvatarStatesChanged",
            ],
            _scene.Lines);
        // A single entry shows that TryEquip leaves this event alone; just the worn avatar changes
        // the hero's look.
        Assert.Equal([5], heroLooks);
        Assert.Equal((5, 5), (_scene.Record.AvatarInvenDto.UsingAvatarId, _scene.Record.AvatarInvenDto.OverAvaterId));
    }

    [Theory]
    [InlineData(3, 4, 2)]
    [InlineData(LastAvatar, 1, LastAvatar - 1)]
    [InlineData(1, 2, LastAvatar)]
    public void Paging_WrapsAroundTheCollection(int id, int next, int previous)
    {
        // Ids run from 1 to 18 and wrap at both ends: after 18 comes 1, and before 1 comes 18.
        // Ownership plays no part, as a new player has avatar 1 alone.
        Assert.Equal(next, Avatars.NextAvatar(id).ID);
        Assert.Equal(previous, Avatars.PrevAvatar(id).ID);
    }

    [Fact]
    public void ThreadMerge_OpensAfterStage160_AndTurnsTenSilverIntoOneGold()
    {
        // 25 silver covers two merges of ten and leaves 5, so the third attempt fails for lack of
        // thread and not because of the stage.
        _scene.Player.SilverThread = 25;
        _scene.Record.MaxMonsterLevel = 160;
        Assert.False(Avatars.TryMergeSilverThread(1));
        Assert.Equal("toast 은실 합성은 160스테이지 클리어 후 부터 가능합니다 Normal", _scene.Lines[^1]);

        // The highest monster level must be above 160: at 160 the merge is refused, at 161 it
        // opens.
        _scene.Record.MaxMonsterLevel = 161;
        Assert.True(Avatars.TryMergeSilverThread(2));
        Assert.False(Avatars.TryMergeSilverThread(1));

        Assert.Equal(5, _scene.Player.SilverThread);
        // Gold is handed out by an event carrying the amount and reason. Single also proves that
        // neither refused merge raised one.
        Assert.Equal("RewardGoldThread 2 Merge", _scene.Lines.Single(l => l.StartsWith("RewardGoldThread", StringComparison.Ordinal)));
        Assert.Equal("toast 은실이 부족합니다. Short", _scene.Lines[^1]);
        // Thread merged is no reroll: it makes no avatar experience.
        Assert.Equal(0, Avatars.GetAvatarExpByUsedThread());
    }

    [Fact]
    public void DrawSide_ListsEveryAvatarOfARarity_AndAvatarIconsAnswerFromTheRow()
    {
        Assert.Equal([FirstLegendary, 17, LastAvatar], Avatars.GetAvatarsByRarity(ERarelity.Legendary).Select(a => a.ID));
        var row = Avatars.GetAvatar(12).AvatarTemplate;
        Assert.Equal(("Avatar/face/Avatar12", "Avatar/12/Idle", 21, 1), (row.GetIconSpriteName(), row.GetBodySpriteName(), row.GetRare(), row.GetStackAmount()));
    }
}
