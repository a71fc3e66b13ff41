/*
 * Stands in for the ad platform without any network or timing. Creating an ad records it in a
 * list, in creation order, so a test can pick it up and fire its outcomes through the Answer
 * methods. Nothing happens by itself: loading or showing a video raises no event until the test
 * answers.
 */
namespace Gorun.Native.Tests.Collections;

/// <summary>An ads service the test drives: every video and banner it made, and their outcomes on demand.</summary>
internal sealed class ScriptedMobileAds : IMobileAds
{
    public List<Video> Videos { get; } = [];

    public List<Banner> Banners { get; } = [];

    public IRewardedVideoAd CreateRewardedAd(string adUnitId)
    {
        var video = new Video();
        Videos.Add(video);
        return video;
    }

    public ISmartBanner CreateTopBanner(string adUnitId)
    {
        var banner = new Banner();
        Banners.Add(banner);
        return banner;
    }

    internal sealed class Video : IRewardedVideoAd
    {
        public event Action? Loaded;

        public event Action? FailedToLoad;

        public event Action? Opening;

        public event Action? FailedToShow;

        public event Action? UserEarnedReward;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        /// <summary>
        /// Counts Show calls, so a test can tell a refused show from a repeated one.
        /// </summary>
        public int Shows { get; private set; }

        public void Load(string testDevice)
        {
        }

        public void Show() => Shows++;

        public void AnswerLoaded()
        {
            // Set before the event is raised, so a Loaded handler that checks IsLoaded already
            // sees true.
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void AnswerFailedToLoad() => FailedToLoad?.Invoke();

        public void AnswerOpening() => Opening?.Invoke();

        public void AnswerFailedToShow() => FailedToShow?.Invoke();

        public void AnswerEarned() => UserEarnedReward?.Invoke();

        public void AnswerClosed() => Closed?.Invoke();
    }

    internal sealed class Banner : ISmartBanner
    {
        /// <summary>
        /// Keeps the banner calls in the order they arrive, so a test can assert the sequence as
        /// well as the calls.
        /// </summary>
        public List<string> Calls { get; } = [];

        public float HeightInPixels => 90f;

        public void Load(string testDevice) => Calls.Add("Load");

        public void Show() => Calls.Add("Show");

        public void Hide() => Calls.Add("Hide");

        public void Destroy() => Calls.Add("Destroy");
    }
}
