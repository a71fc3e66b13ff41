using System.Globalization;

namespace ZuLib.UI;

/// <summary>The scene loader's progress label: "Loading... 45%", the percentage cut to a whole number.</summary>
public static class LoadingLabel
{
    // One text per whole percent, so polling the load never builds a string.
    private static readonly string[] Texts = MakeTexts();

    public static string Format(float progress)
    {
        if (float.IsNaN(progress) || progress <= 0f)
        {
            return Texts[0];
        }

        var percent = (int)(progress * 100f);
        return Texts[Math.Min(percent, 100)];
    }

    private static string[] MakeTexts()
    {
        var texts = new string[101];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = "Loading... " + i.ToString(CultureInfo.InvariantCulture) + "%";
        }

        return texts;
    }
}
