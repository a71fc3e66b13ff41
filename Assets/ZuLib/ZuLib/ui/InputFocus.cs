using System.Collections;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

/// <summary>Focuses an input field once the current frame's taps are handled.</summary>
internal static class InputFocus
{
    /// <summary>
    /// A field focused from a tap's handler would end its edit in the same frame (a press elsewhere ends an
    /// edit), so the focus waits a frame.
    /// </summary>
    public static void FocusSoon(Component owner, InputField? field)
    {
        if (field is null)
        {
            return;
        }

        field.Focus();
        if (owner.IsActiveAndEnabled)
        {
            owner.StartRoutine(Refocus(field));
        }
    }

    private static IEnumerator Refocus(InputField field)
    {
        yield return null;
        if (field.IsActiveAndEnabled)
        {
            field.Focus();
        }
    }
}
