/*
 * Builds one densely filled save record from constants and loop indexes, reading no clock or
 * random source, so the values set here are the same on each call. The scalars go in through the
 * initializer, then each loop fills one nested collection in place. A new record is created per
 * call and handed to the caller.
 */
using Gorun.Native;

namespace Gorun.Bench;

/// <summary>A record far into the game, every collection filled.</summary>
internal static class SaveRecordBenchData
{
    public static PlayerDataDTO LateGameRecord()
    {
        var r = new PlayerDataDTO
        {
            BaseAttackLevel = 120_345,
            MaxMonsterLevel = 239,
            HuntingMonsterLevel = 231,
            Gem = 98_765_432,
            Gold = 1.2345678901234567e187,
            MaxStage = 6,
            HuntingStage = 6,
            TotalPlayTimeSec = 3_456_789.125,
            LastAdShowDateTime = "20240305070809",
            MaxDamageRecord = 9.87654321e250,
            LastSavedTimeSec = 63_845_000_123.5,
            GoldThread = 100_000,
            SilverThread = 10_000,
        };
        for (var id = 1; id <= 50; id++)
        {
            // Amount cycles through 0 to 6, so zero amounts occur too: id 7 gives Amount 0 and LV
            // 22.
            r.InventoryDto.Weapons[id] = new IEquipDTO { ID = id, Amount = id % 7, LV = 1 + (id * 3) };
            r.InventoryDto.Acces[id] = new IEquipDTO { ID = id, Amount = (id * 5) % 11, LV = 1 + id };
        }

        for (var level = 1; level <= 239; level++)
        {
            r.KilledMonsterDic[level] = level * 37;
        }

        for (var box = 1; box <= 6; box++)
        {
            r.RootBoxDto.RootBoxInventory[box] = box * 9;
        }

        for (var id = 1; id <= 60; id++)
        {
            r.PetCageDto.Pets[id] = new PetDTO { A = id % 4, LV = 1, ID = id };
        }

        for (var id = 1; id <= 80; id++)
        {
            var avatar = new AvatarDTO { ID = id, A = 1 + (id % 3) };
            for (var slot = 0; slot < 4; slot++)
            {
                // The first argument stays within 1 to 30 and the second within 1 to 100: id 80,
                // slot 3 gives 24 and 41.
                avatar.AOpts[slot] = new AOpt(1 + ((id + slot) % 30), 1 + ((id * slot) % 100));
            }

            r.AvatarInvenDto.Avatars[id] = avatar;
        }

        foreach (var kind in Enum.GetValues<EAchievement>())
        {
            // Assigning by key lets enum names that share a value overwrite one entry instead of
            // throwing.
            r.AchievementDTO.Achievements[kind] = 100 + (int)kind;
        }

        var board = new DdakjiBoard { LastPickDateTime = "20240305000001", PickCountThisDay = 4, RewardType = EReward.SilverThread };
        for (var i = 0; i < 42; i++)
        {
            // Indexes 0, 3, 6 and so on are marked, 14 of the 42 cells.
            board.Board.Add(new Ddakji { Got = i % 3 == 0, RK = 1 + (i % 5) });
        }

        r.ddakjiDto.DdakjiBoardDict["Spring_2024"] = board;
        r.DailyStampDTO.LastPickDateTime = "20240304235959";
        r.DailyGainDTO.StartTime = "20240305000000";
        return r;
    }
}
