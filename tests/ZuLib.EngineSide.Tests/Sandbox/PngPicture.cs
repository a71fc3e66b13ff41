using StbImageSharp;

namespace ZuLib.EngineSide.Tests.Sandbox;

/// <summary>A decoded screenshot with the checks a window test needs.</summary>
internal sealed class PngPicture
{
    private readonly ImageResult _image;

    public PngPicture(string path) => _image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);

    public int Width => _image.Width;

    public int Height => _image.Height;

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
}
