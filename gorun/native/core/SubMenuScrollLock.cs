namespace Gorun.Native;

/// <summary>
/// Keeps the sub-menu list still while an upgrade button is held and for 0.2 s after the last held frame,
/// so holding a button to repeat a purchase never drags the list under the finger.
/// </summary>
public sealed class SubMenuScrollLock
{
    public const float ScrollLockDefaultSec = 0.2f;

    private float _scrollLockRemainSec;

    public float RemainSec => _scrollLockRemainSec;

    /// <summary>A held frame of a hold-to-repeat button.</summary>
    public void Hold() => _scrollLockRemainSec = ScrollLockDefaultSec;

    /// <summary>Opening a sub menu frees the list at once.</summary>
    public void Release() => _scrollLockRemainSec = 0f;

    /// <summary>One frame: answers whether the list may scroll in it.</summary>
    public bool Update(float deltaSecond)
    {
        if (_scrollLockRemainSec > 0f)
        {
            _scrollLockRemainSec -= deltaSecond;
            return false;
        }

        return true;
    }
}
