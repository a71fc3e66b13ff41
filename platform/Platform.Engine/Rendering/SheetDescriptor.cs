using System.Globalization;
using Microsoft.Xna.Framework;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Engine.Rendering;

/// <summary>
/// Reads a sheet descriptor (Sheet.json next to Sheet.png). Either an array of sprites in order, or an object
/// with optional "pixelsPerUnit", "pivot" and "border" defaults and an optional "sprites" array; no "sprites"
/// means one sprite covering the texture. A sprite: {"name", "x", "y", "w", "h", optional "pivot": [x, y]
/// (normalised, from the top-left), optional "border": [left, top, right, bottom]}. Rectangles are given in the
/// PNG's pixels; the sprites carry them moved to where the PNG lies in its texture.
/// </summary>
internal static class SheetDescriptor
{
    public static List<Sprite> Parse(string json, string baseName, SpriteTexture texture, List<string> problems)
    {
        var token = JToken.Parse(json, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
        var ppu = 100f;
        var pivot = new Vector2(0.5f, 0.5f);
        var border = default(SpriteBorder);
        JArray? entries;
        switch (token)
        {
            case JArray array:
                entries = array;
                break;
            case JObject obj:
                ppu = obj.Value<float?>("pixelsPerUnit") ?? ppu;
                pivot = ReadPivot(obj["pivot"]) ?? pivot;
                border = ReadBorder(obj["border"]) ?? border;
                entries = obj["sprites"] as JArray;
                break;
            default:
                throw new JsonException("a sheet descriptor is an array or an object");
        }

        var sprites = new List<Sprite>();
        if (entries is null)
        {
            sprites.Add(new Sprite(baseName, texture, texture.Region, pivot, ppu, border));
            return sprites;
        }

        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i] as JObject ?? throw new JsonException($"sprite {i} is not an object");
            var name = entry.Value<string>("name") ?? baseName + "_" + i.ToString(CultureInfo.InvariantCulture);
            var rect = new Rectangle(Int(entry, "x", i), Int(entry, "y", i), Int(entry, "w", i), Int(entry, "h", i));
            var clipped = Rectangle.Intersect(rect, new Rectangle(0, 0, texture.Width, texture.Height));
            if (clipped != rect)
            {
                problems.Add($"sprite {i} (\"{name}\") reaches outside the {texture.Width}x{texture.Height} texture; clipped");
            }

            // A bad entry keeps its place in the list so that the index of every later sprite stays right.
            clipped.Offset(texture.Region.Location);
            sprites.Add(new Sprite(name, texture, clipped, ReadPivot(entry["pivot"]) ?? pivot, ppu, ReadBorder(entry["border"]) ?? border));
        }

        return sprites;
    }

    private static int Int(JObject entry, string key, int index) =>
        entry.Value<int?>(key) ?? throw new JsonException($"sprite {index} has no \"{key}\"");

    private static Vector2? ReadPivot(JToken? token) =>
        token is JArray { Count: 2 } a ? new Vector2(a[0].Value<float>(), a[1].Value<float>()) : null;

    private static SpriteBorder? ReadBorder(JToken? token) =>
        token is JArray { Count: 4 } a ? new SpriteBorder(a[0].Value<int>(), a[1].Value<int>(), a[2].Value<int>(), a[3].Value<int>()) : null;
}
