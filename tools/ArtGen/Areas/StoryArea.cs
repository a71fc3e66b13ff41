using ArtGen.Sound;

namespace ArtGen.Areas;

/// <summary>
/// The story's own pictures and clips beyond the town and battle ones: the forest, the castle, the night sky and
/// the rift behind the episodes, the knight, the witch and the herald standing in them, and three line effects.
/// </summary>
public sealed class StoryArea : IArtArea
{
    private const string Sounds = "SoundManager/Sounds/";

    public string Name => "story";

    public void Describe(ArtCatalog catalog)
    {
        catalog.Sprite("ScenarioBG/Forest", 720, 1280, c => FieldPainter.Background(c, 11, 0x7FC9A8FF, 0x3E7A4AFF));
        catalog.Sprite("ScenarioBG/Castle", 720, 1280, c => FieldPainter.Background(c, 12, 0xB9C4E0FF, 0x7A7A8AFF));
        catalog.Sprite("ScenarioBG/Night", 720, 1280, c => FieldPainter.Background(c, 13, 0x1E2A55FF, 0x23304AFF));
        catalog.Sprite("ScenarioBG/Rift", 720, 1280, c => FieldPainter.Background(c, 14, 0x6A3A8AFF, 0x2E1E3AFF));
        catalog.Sprite("Standing/Knight", 380, 560, c => StandingPainter.Draw(c, 0xB8BFCCFF, 0xE8C060FF, false));
        catalog.Sprite("Standing/Witch", 380, 560, c => StandingPainter.Draw(c, 0x6A3AA8FF, 0x2A1A3AFF, false));
        catalog.Sprite("Standing/Herald", 380, 560, c => StandingPainter.Draw(c, 0x2A2A3AFF, 0xF0F0F0FF, true));

        catalog.Sound(Sounds + "Bell", () => Synth.Note(76, 1.2f, Wave.Sine, Envelope.Pluck)
            .Mix(Synth.Note(88, 0.9f, Wave.Sine, Envelope.Pluck, 0.4f), 0f).Normalize(0.6f));
        catalog.Sound(Sounds + "Thunder", () => Synth.Noise(1.1f, Envelope.Pad, 401).LowPass(500).Normalize(0.7f));
        catalog.Sound(Sounds + "Slash", () => Synth.Noise(0.25f, Envelope.Blip, 409).LowPass(4000)
            .Mix(Synth.Tone(1800, 600, 0.2f, Wave.Saw, Envelope.Blip, 0.4f), 0f).Normalize(0.6f));
    }
}
