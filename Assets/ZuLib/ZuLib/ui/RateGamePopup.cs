using System.Globalization;
using Platform.Core.Injection;
using Platform.Core.Settings;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>
/// The five-star rating popup. It opens on the hub's OpenRatePopup unless the player already rated; a rating
/// is stored as "RateGame" for good, and four or five stars also lead to the store page.
/// </summary>
public sealed class RateGamePopup : Component
{
    public const string Template = "Prf/RateGamePopupPrf";

    [Inject]
    private EventManager _eventManager = null!;

    private RatingChoice? _choice;
    private Action? _onSubmitAction;

    public SceneObject? Panel { get; set; }

    /// <summary>The five star images, left to right.</summary>
    public List<Image> Stars { get; } = [];

    public Sprite? ActiveStar { get; set; }

    public Sprite? DisabledStar { get; set; }

    /// <summary>The star buttons, one to five stars.</summary>
    public List<Button> Button_Rates { get; } = [];

    public Button? Button_Submit { get; set; }

    public Button? Button_close { get; set; }

    /// <summary>The game's product id at the store.</summary>
    public string StoreBundleID { get; set; } = string.Empty;

    public int Rate => Choice.Rate;

    public bool IsOpen => Panel?.ActiveSelf ?? false;

    private RatingChoice Choice => _choice ??= new RatingChoice(StoredSettings.Current);

    public bool AlreadyRate() => Choice.AlreadyRate();

    public void SetRate(int rate)
    {
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "rate {0}", rate));
        Choice.SetRate(rate);
        ShowStars();
    }

    public void TrySendRate(int rate)
    {
        var result = Choice.TrySendRate(rate);
        if (result == RatingSubmitResult.None)
        {
            return;
        }

        if (result == RatingSubmitResult.StoredAndOpenStore)
        {
            WebAddress.Open(WebAddress.StorePage(StoreBundleID), Runtime.Urls);
        }

        Panel?.SetActive(false);
        _onSubmitAction?.Invoke();
    }

    protected override void OnCreated()
    {
        _eventManager.OpenRatePopup += OnOpenRatePopup;
        for (var i = 0; i < Button_Rates.Count; i++)
        {
            var stars = i + 1;
            Button_Rates[i].SetListener(() => SetRate(stars));
        }

        Button_close?.SetListener(() => Panel?.SetActive(false));
        Button_Submit?.SetListener(() => TrySendRate(Choice.Rate));
        Panel?.SetActive(false);
    }

    protected override void OnDestroyed() => _eventManager.OpenRatePopup -= OnOpenRatePopup;

    private void OnOpenRatePopup(Action? onSubmit)
    {
        _onSubmitAction = onSubmit;
        if (AlreadyRate())
        {
            return;
        }

        // Stars picked in an earlier opening that was closed are not this opening's choice.
        Choice.BeginOpening();
        Panel?.SetActive(true);
        ShowStars();
    }

    private void ShowStars()
    {
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].Sprite = Choice.IsStarActive(i + 1) ? ActiveStar : DisabledStar;
        }
    }
}
