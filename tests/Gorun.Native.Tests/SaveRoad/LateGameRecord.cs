/*
 * Builds a PlayerDataDTO whose nested collections hold many varied entries, so that a round trip
 * which drops, swaps or rounds a value shows up as a different text. The entries come from fixed
 * formulas on the loop index, with nothing random, so two calls give equal records. Each call
 * builds its own record, so tests share no state through it.
 */
namespace Gorun.Native.Tests.SaveRoad;

/// <summary>A record far into the game: every collection filled, every counter moved.</summary>
internal static class LateGameRecord
{
    public static PlayerDataDTO Make()
    {
        // The gem totals agree with the balance: 1,234,567,890 got less 1,135,802,458 used leaves
        // 98,765,432. Gold carries 17 significant digits, enough to identify a double exactly. The
        // gold thread, silver thread and berserk potion counts sit right at the caps that the
        // reward tests expect.
        var r = new PlayerDataDTO
        {
            BaseAttackLevel = 120_345,
            MaxMonsterLevel = 239,
            HuntingMonsterLevel = 231,
            Gem = 98_765_432,
            Gold = 1.2345678901234567e187,
            ChallangeTicket = 7,
            FriendBuffTicket = 999,
            HasNewbiePack = true,
            AttackLevel_Hook = 80_000,
            ChanceLevel_Hook = 3_000,
            MaxStage = 6,
            HuntingStage = 6,
            Study_CritUpLv = 9_999,
            AttackSpeed = 1.05f,
            TotalGotGem = 1_234_567_890,
            TotalUsedGem = 1_135_802_458,
            CouponUseCount = 3,
            ChatTypeCount = 417,
            TotalGachaCount = 12_000,
            TotalGachaExp = 450_000,
            TotalPlayTimeSec = 3_456_789.125,
            TotalSession = 812,
            LastAdShowDateTime = "20240305070809",
            MaxDamageRecord = 9.87654321e250,
            LastSavedTimeSec = 63_845_000_123.5,
            PotionBerserk = 1_000_000,
            PotionHeroism = 123_456,
            GoldThread = 100_000,
            SilverThread = 10_000,
            TotalAOptRollCount = 5_000,
        };
        r.HeroFormDto.BerserkLV = 500;
        r.HeroFormDto.HeroismLV = 200;
        r.HeroFormDto.KiwamiLV = 3;
        // The indexer overwrites the entry with key 1 that a new record already holds, where Add
        // would throw. Weapon amounts are 0 at multiples of 7, so entries with nothing in stock
        // are covered too; weapon 50 gets amount 1 and level 151.
        for (var id = 1; id <= 50; id++)
        {
            r.InventoryDto.Weapons[id] = new IEquipDTO { ID = id, Amount = id % 7, LV = 1 + (id * 3) };
            r.InventoryDto.Acces[id] = new IEquipDTO { ID = id, Amount = (id * 5) % 11, LV = 1 + id };
        }

        r.InventoryDto.UsingWeaponID = 50;
        r.InventoryDto.UsingAcceID = 49;
        // Levels stop at 239, the same as MaxMonsterLevel, so the last multiple of 40 is 200 and
        // SeenScenario receives 1 to 5.
        for (var level = 1; level <= 239; level++)
        {
            r.KilledMonsterDic[level] = level * 37;
            if (level % 40 == 0)
            {
                r.SeenScenario.Add(level / 40);
            }
        }

        for (var box = 1; box <= 6; box++)
        {
            r.RootBoxDto.RootBoxInventory[box] = box * 9;
        }

        r.RootBoxDto.RootBoxExtendLv = 4;
        r.RootBoxDto.TotRootLvPoint = 123_456;
        for (var id = 1; id <= 60; id++)
        {
            r.PetCageDto.Pets[id] = new PetDTO { A = id % 4, LV = 1, ID = id };
        }

        r.PetCageDto.UsingPets[1] = 60;
        r.PetCageDto.UsingPets[2] = 59;
        r.PetCageDto.UsingPets[3] = 58;
        for (var id = 1; id <= 80; id++)
        {
            var avatar = new AvatarDTO { ID = id, A = 1 + (id % 3) };
            for (var slot = 0; slot < 4; slot++)
            {
                // Option IDs stay within 1 to 30 and levels within 1 to 100. Slot 0 gets level 1
                // for every avatar because the product is 0, while avatar 33 reaches 100 in slot
                // 3.
                avatar.AOpts[slot] = new AOpt(1 + ((id + slot) % 30), 1 + ((id * slot) % 100));
            }

            r.AvatarInvenDto.Avatars[id] = avatar;
        }

        r.AvatarInvenDto.UsingAvatarId = 77;
        r.AvatarInvenDto.OverAvaterId = 12;
        r.AvatarInvenDto.AOptRollIndex = 4_321;
        foreach (var kind in Enum.GetValues<EAchievement>())
        {
            // Adding the enum value ties each count to its kind, so swapped entries would show.
            r.AchievementDTO.Achievements[kind] = 100 + (int)kind;
        }

        r.DailyStampDTO.LastGotID = 30;
        r.DailyStampDTO.LastPickDateTime = "20240304235959";
        var board = new DdakjiBoard { LastPickDateTime = "20240305000001", PickCountThisDay = 4, RewardType = EReward.SilverThread };
        for (var i = 0; i < 42; i++)
        {
            board.Board.Add(new Ddakji { Got = i % 3 == 0, RK = 1 + (i % 5) });
        }

        // Letters, digits and an underscore survive the transport without quotes; ToJson refuses a
        // key with a blank or a quote.
        r.ddakjiDto.DdakjiBoardDict["Spring_2024"] = board;
        r.DailyGainDTO.Gem = 4_000;
        r.DailyGainDTO.GThread = 30;
        r.DailyGainDTO.SThread = 10;
        r.DailyGainDTO.RootBox = 700;
        r.DailyGainDTO.BPotion = 50;
        r.DailyGainDTO.HPotion = 2;
        r.DailyGainDTO.StartTime = "20240305000000";
        return r;
    }
}
