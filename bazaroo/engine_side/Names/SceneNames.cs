/*
 * Gives callers one shared spelling of the title scene's name.
 */
namespace Bazaroo.EngineSide;

public static class SceneNames
{
    public static readonly string Title = "Title";
}
