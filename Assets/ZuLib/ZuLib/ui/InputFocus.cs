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
    /// <param name="selectAll">Select the text the field holds, so typing replaces it.</param>
    public static void FocusSoon(Component owner, InputField? field, bool selectAll = false)
    {
        if (field is null)
        {
            return;
        }

        Focus(field, selectAll);
        if (owner.IsActiveAndEnabled)
        {
            owner.StartRoutine(Refocus(field, selectAll));
        }
    }

    private static IEnumerator Refocus(InputField field, bool selectAll)
    {
        yield return null;
        if (field.IsActiveAndEnabled)
        {
            Focus(field, selectAll);
        }
    }

    private static void Focus(InputField field, bool selectAll)
    {
        field.Focus();
        if (selectAll)
        {
            field.SelectAll();
        }
    }
}
