/*
 * Keeps the amount panel in step with the amount service and turns presses on its two buttons into
 * level orders. The hub's change events drive the labels, prices and bars, whose values are read
 * from RuffoAmountManager. A purchase goes the other way: TryBuyRPT or TryBuyRPS works out the
 * next level and its price, and TryBuy raises the order if the total covers it. The panel never
 * changes an amount itself.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The amount panel: the total, both incomes, the two level buttons with their prices and affordability bars.
/// Shows the total from its start (the amount service announced it before the panel listened).
/// </summary>
public sealed class UI_RuffoAmount : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private RuffoAmountManager _amounts = null!;

    // The total changes on every tap (fingers tap several times a second): its text is written into this buffer,
    // and the two prices are rewritten only when they moved. "{0:#}" of the largest double is 309 digits.
    private readonly char[] _totalText = new char[400];
    /// <summary>
    /// NaN equals no real price, so the first SetPrice call gets past the comparison and writes the
    /// label.
    /// </summary>
    private double _shownTouchPrice = double.NaN;
    private double _shownSecPrice = double.NaN;

    public Label? t_totalRuffo { get; set; }

    public Label? t_RuffoPerTouch { get; set; }

    public Label? t_ruffoPersec { get; set; }

    public Button? b_BuyRuffoPerTouch { get; set; }

    public Button? b_BuyRuffoPerSec { get; set; }

    public Label? t_PerTouchPrice { get; set; }

    public Label? t_PerSecPrice { get; set; }

    public string BuySuccessSound { get; set; } = RuffoSounds.BuySuccess;

    public string CannotBuySound { get; set; } = RuffoSounds.CannotBuy;

    public Image? RPTProgressBar { get; set; }

    public Image? RPSProgressBar { get; set; }

    public double ruffoPerTouch => _amounts.RuffoPerTouchCached;

    public double ruffoPerSec => _amounts.RuffoPerSecCached;

    public void TryBuyRPT()
    {
        // The order carries the level to reach, not a step: at level 4 both the price and the
        // order are for level 5.
        var next = _amounts.RuffoPerTouchLv + 1;
        TryBuy(next, RuffoLv.GetPriceOfRuffoPerTouchUpgrade(next), _rfEventManager.Raise_Order_RuffoPerTouchLvUpgrade);
    }

    public void TryBuyRPS()
    {
        var next = _amounts.RuffoPerSecLv + 1;
        TryBuy(next, RuffoLv.GetPriceOfRuffoPerSecUpgrade(next), _rfEventManager.Raise_Order_RuffoPerSecLvUpgrade);
    }

    protected override void OnStarted()
    {
        _rfEventManager.Event_TotalRuffoChanged += OnTotalChanged;
        _rfEventManager.Event_RuffoPerSecChanged += OnPerSecChanged;
        _rfEventManager.Event_RuffoPerTouchChanged += OnPerTouchChanged;
        RuffoLib.FindAndAttachToCanvas(Owner, null);
        // The handlers are called by hand once, since the events report only later changes;
        // without this the labels would keep their template text until something moved.
        OnPerTouchChanged();
        OnPerSecChanged();
        OnTotalChanged(_amounts.TotalRuffo);
        b_BuyRuffoPerSec?.AddListener(TryBuyRPS);
        b_BuyRuffoPerTouch?.AddListener(TryBuyRPT);
    }

    protected override void OnDestroyed()
    {
        _rfEventManager.Event_TotalRuffoChanged -= OnTotalChanged;
        _rfEventManager.Event_RuffoPerSecChanged -= OnPerSecChanged;
        _rfEventManager.Event_RuffoPerTouchChanged -= OnPerTouchChanged;
    }

    private void OnPerTouchChanged()
    {
        // The # format rounds to a whole number and writes no digit at all for zero.
        SetText(t_RuffoPerTouch, string.Format(CultureInfo.CurrentCulture, "+ {0:#}\r\n/ Touch", _amounts.RuffoPerTouchCached));
        SetPrice(t_PerTouchPrice, _amounts.NextRPTUpgradePrice, ref _shownTouchPrice);
    }

    private void OnPerSecChanged()
    {
        SetText(t_ruffoPersec, string.Format(CultureInfo.CurrentCulture, "+ {0:#} \r\n/ Sec", _amounts.RuffoPerSecCached));
        SetPrice(t_PerSecPrice, _amounts.NextRPSUpgradePrice, ref _shownSecPrice);
    }

    private void OnTotalChanged(double total)
    {
        if (t_totalRuffo is not null)
        {
            // TryWrite formats straight into the buffer and returns false when the text does not
            // fit, for instance with long culture signs; the branch below then builds an ordinary
            // string.
            if (_totalText.AsSpan().TryWrite(CultureInfo.CurrentCulture, $"{total:#} Ruffo!", out var written))
            {
                t_totalRuffo.SetText(_totalText.AsSpan(0, written));
            }
            else
            {
                t_totalRuffo.Text = string.Format(CultureInfo.CurrentCulture, "{0:#} Ruffo!", total);
            }
        }

        // A level order announces the spent total before it moves its next price on; the next change shows it.
        SetPrice(t_PerTouchPrice, _amounts.NextRPTUpgradePrice, ref _shownTouchPrice);
        SetPrice(t_PerSecPrice, _amounts.NextRPSUpgradePrice, ref _shownSecPrice);
        // Both bars depend on the total as well as on the price, so they are set again at each
        // change of the total.
        SetBar(RPTProgressBar, _amounts.GetRPTUpgrageAblePercent());
        SetBar(RPSProgressBar, _amounts.GetRPSUpgrageAblePercent());
    }

    private void TryBuy(int level, double price, Action<int> order)
    {
        // A total equal to the price is enough. Nothing is deducted here: the order goes out
        // through the hub, and the panel redraws when the change events come back.
        if (_amounts.TotalRuffo >= price)
        {
            order(level);
            GameAudio.Sounds.Play(BuySuccessSound);
        }
        else
        {
            GameAudio.Sounds.Play(CannotBuySound);
            TDebug.Log("not enough ruffo");
        }
    }

    private static void SetPrice(Label? label, double price, ref double shown)
    {
        // Equals also treats NaN as equal to NaN, unlike ==. The shown value belongs to one label,
        // so each label needs its own field; sharing one would make the second label skip its
        // update.
        if (price.Equals(shown))
        {
            return;
        }

        // Remembered even when the label is null, so a label assigned later gets its text only
        // once the price moves.
        shown = price;
        SetText(label, RuffoLib.CurrencyToString(price));
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetBar(Image? bar, float percent)
    {
        if (bar is not null)
        {
            // The value is used as a fraction of full width, so 0.25 draws a quarter of the bar;
            // it is not clamped here.
            bar.Owner.LocalScale = new Vector2(percent, 1f);
        }
    }
}
