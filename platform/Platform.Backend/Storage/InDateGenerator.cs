using Microsoft.Data.Sqlite;

namespace Platform.Backend.Storage;

/// <summary>
/// Hands out in-dates: the service time of the write, made unique across the whole store by moving a
/// millisecond past the last one handed out. In-dates therefore never go back, also when the operators set the
/// service clock back; a row's in-date may then lie slightly ahead of the clock.
/// </summary>
internal static class InDateGenerator
{
    public static string Next(BackendDatabase db, SqliteTransaction transaction, DateTime utcNow)
    {
        var candidate = IsoTime.TruncateToMilliseconds(utcNow);
        if (IsoTime.TryRead(Meta.Get(db, Meta.LastInDate, transaction), out var last) && candidate <= last)
        {
            candidate = last.AddMilliseconds(1);
        }

        var text = IsoTime.Write(candidate);
        Meta.Set(db, transaction, Meta.LastInDate, text);
        return text;
    }
}
