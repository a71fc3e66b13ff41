using StbImageSharp;

namespace Gorun.Desktop.SmokeTests;

/// <summary>A decoded screenshot with the checks a smoke test needs.</summary>
internal sealed class PngPicture
{
    private readonly ImageResult _image;

    public PngPicture(string path) => _image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);

    public int Width => _image.Width;

    public int Height => _image.Height;

    /// <summary>Distinct colours in the picture: a blank or single-colour frame has one or two.</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        var data = _image.Data;
        for (var i = 0; i < data.Length; i += 4)
        {
            seen.Add(data[i] | (data[i + 1] << 8) | (data[i + 2] << 16));
        }

        return seen.Count;
    }

    /// <summary>Distinct colours inside a rectangle given as fractions of the picture.</summary>
    public int DistinctColoursIn(float left, float top, float right, float bottom)
    {
        var seen = new HashSet<int>();
        for (var y = (int)(top * Height); y < (int)(bottom * Height); y++)
        {
            for (var x = (int)(left * Width); x < (int)(right * Width); x++)
            {
                var i = ((y * Width) + x) * 4;
                seen.Add(_image.Data[i] | (_image.Data[i + 1] << 8) | (_image.Data[i + 2] << 16));
            }
        }

        return seen.Count;
    }

    /// <summary>Pixels inside a rectangle (fractions of the picture) that read as the badge red.</summary>
    public int RedPixelsIn(float left, float top, float right, float bottom)
    {
        var count = 0;
        for (var y = (int)(top * Height); y < (int)(bottom * Height); y++)
        {
            for (var x = (int)(left * Width); x < (int)(right * Width); x++)
            {
                var i = ((y * Width) + x) * 4;
                if (_image.Data[i] > 170 && _image.Data[i + 1] < 110 && _image.Data[i + 2] < 120)
                {
                    count++;
                }
            }
        }

        return count;
    }
}
