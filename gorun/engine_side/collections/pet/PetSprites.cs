namespace Gorun.EngineSide;

/// <summary>The pet views' own pictures, drawn by the art generator's collection area.</summary>
public static class PetSprites
{
    public const string Question = "Pet/Question";
    public const string Bubble = "Pet/Bubble";
}
