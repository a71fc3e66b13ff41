/*
 * Listens for Event_NewsChanged from creation to destruction and writes each NewsData into two
 * labels. On creation the view makes sure it sits under a canvas and hides its strip, so nothing
 * shows behind the line until the first news arrives. Strip and labels are optional, and a missing
 * one is skipped.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The news line: shows each announced message with its sender, fading the new line in.</summary>
public sealed class NewsView : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    public Label? t_message { get; set; }

    public Label? t_sender { get; set; }

    /// <summary>The strip behind the line, shown from the first news on.</summary>
    public Image? background { get; set; }

    protected override void OnCreated()
    {
        RuffoLib.FindAndAttachToCanvas(Owner, null);
        if (background is not null)
        {
            background.Alpha = 0f;
        }

        _rfEventManager.Event_NewsChanged += OnNewsChanged;
    }

    protected override void OnDestroyed() => _rfEventManager.Event_NewsChanged -= OnNewsChanged;

    private void OnNewsChanged(NewsData news)
    {
        if (background is { Alpha: < 1f } strip)
        {
            strip.FadeTo(1f, 0.4f);
        }

        if (t_message is not null)
        {
            // Compared before the text is overwritten, so a repeat of the same message keeps its
            // current alpha instead of blinking out and fading in again.
            var changed = t_message.Text != news.message;
            t_message.Text = news.message;
            if (changed)
            {
                t_message.Alpha = 0f;
                t_message.FadeTo(1f, 0.4f);
            }
        }

        if (t_sender is not null)
        {
            t_sender.Text = "- " + news.sender;
        }
    }
}
