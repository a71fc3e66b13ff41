using System.Globalization;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Text;
using Platform.Engine.Tweens;

namespace RuffoClicker.EngineSide;

/// <summary>One floating "+N" over a touch: rises for a second, then goes back to its manager's pool.</summary>
public sealed class TouchEffectView : Component
{
    private Action? _backToPool;

    public TextRenderer? t_IncreseAmount { get; set; }

    /// <summary>The dark copy under the number, if any; it shows the same text.</summary>
    public TextRenderer? t_Shadow { get; set; }

    public TouchEffectManager? Manager { get; set; }

    public Color normalModeColor { get; set; } = Color.White;

    public Color fevermodeColor { get; set; } = new(0xFF, 0xC8, 0x3D);

    public float tweenUpDistance { get; set; } = 2f;

    public float tweenTimeSec { get; set; } = 1f;

    public Vector3 fingerGap { get; set; } = new(0.5f, 0f, 0f);

    public Vector3 hidePosition { get; set; } = new(1000f, 1000f, 1000f);

    public float zDepth { get; set; } = -50f;

    /// <summary>True while it is rising (not in the pool).</summary>
    public bool IsFlying { get; private set; }

    public void Restart(Vector2 at, double amount, bool isFever)
    {
        var node = Node3D.Of(Owner);
        var start = new Vector3(at.X, at.Y, zDepth) + fingerGap;
        if (node is not null)
        {
            node.LocalPosition = start;
        }
        else
        {
            Owner.LocalPosition = new Vector2(start.X, start.Y);
        }

        if (t_IncreseAmount is not null)
        {
            t_IncreseAmount.Text = string.Format(CultureInfo.CurrentCulture, "+{0:#}", amount);
            t_IncreseAmount.Color = isFever ? fevermodeColor : normalModeColor;
            if (t_Shadow is not null)
            {
                t_Shadow.Text = t_IncreseAmount.Text;
            }
        }

        IsFlying = true;
        Owner.KillTweens();
        Owner.MoveBy(new Vector2(0f, tweenUpDistance), tweenTimeSec).WithEase(Ease.Linear).OnComplete(_backToPool ??= BackToPool);
    }

    /// <summary>Out of sight and back on the manager's stack.</summary>
    public void BackToPool()
    {
        IsFlying = false;
        Hide();
        Manager?.Return(this);
    }

    public void Hide()
    {
        if (Node3D.Of(Owner) is { } node)
        {
            node.LocalPosition = hidePosition;
        }
        else
        {
            Owner.LocalPosition = new Vector2(hidePosition.X, hidePosition.Y);
        }
    }

    protected override void OnCreated() => Hide();
}
