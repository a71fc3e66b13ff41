using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using Platform.Backend;
using Platform.Backend.Storage;

namespace Backend.Bench;

/// <summary>
/// A store of many accounts, each with a save row of a realistic size and a max-damage score, written in one
/// transaction straight through the store's own writers (10,000 logins would spend minutes on password hashing).
/// </summary>
internal static class BenchStore
{
    public const int SaveJsonBytes = 4 * 1024;

    public static string SaveJson(int seed)
    {
        var text = new StringBuilder("{");
        var i = 0;
        while (text.Length < SaveJsonBytes)
        {
            text.Append(CultureInfo.InvariantCulture, $"\"Field{i}\":{(seed + i) * 7919 % 100000},");
            i++;
        }

        text.Append("\"LastAdShowDateTime\":\"20250310120000\"}");
        return text.ToString();
    }

    /// <summary>A public profile row as the game writes it: the profile's JSON text, the nickname and the memo.</summary>
    public static string ProfileJson(int seed) =>
        "{\"Nick\":\"닉" + seed.ToString(CultureInfo.InvariantCulture) + "\",\"MaxDamage\":" + (seed * 7919L).ToString(CultureInfo.InvariantCulture)
        + ",\"MaxStage\":" + (seed % 240).ToString(CultureInfo.InvariantCulture)
        + ",\"OverAvaterId\":3,\"WeaponId\":12,\"AcceId\":4,\"PetIds\":[1,7,13],\"CrewName\":\"용사들\",\"PlayTimeSec\":86400}";

    /// <summary>Seeds the accounts; <paramref name="withProfiles"/> gives each its public profile row besides.</summary>
    public static void Seed(string databasePath, int accounts, DateTime utcNow, bool withProfiles = false)
    {
        using var db = BackendDatabase.Open(databasePath, "1.0.0", utcNow);
        db.Write(transaction =>
        {
            for (var i = 0; i < accounts; i++)
            {
                var account = AccountStore.Create(db, transaction, utcNow, AccountStore.Federation, null, null, "bench-" + i.ToString(CultureInfo.InvariantCulture));
                AccountStore.SetNickname(db, transaction, account.Id, "닉" + i.ToString(CultureInfo.InvariantCulture));
                RowStore.Insert(db, transaction, utcNow, BackendCatalog.PlayerSaveData, account.Id,
                    new JObject { ["PlayerDataJson"] = Cells.Text(SaveJson(i)) });
                var score = (long)i * 7_777_777 % 1_000_000_007;
                RowStore.Insert(db, transaction, utcNow, BackendCatalog.MaxDamageRecord, account.Id,
                    new JObject { [BackendCatalog.MaxDamageRankingColumn] = Cells.Number(score) });
                RankStore.Upsert(db, transaction, BackendCatalog.MaxDamageRankingUuid, account.Id, score, utcNow);
                if (withProfiles)
                {
                    RowStore.Insert(db, transaction, utcNow, BackendCatalog.PublicProfile, account.Id, new JObject
                    {
                        ["ProfileDto"] = Cells.Text(ProfileJson(i)),
                        ["Nick"] = Cells.Text("닉" + i.ToString(CultureInfo.InvariantCulture)),
                        ["Memo"] = Cells.Text("잘 부탁드립니다"),
                    });
                }
            }

            return 0;
        });
    }
}
