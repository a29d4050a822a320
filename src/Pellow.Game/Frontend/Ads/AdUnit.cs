using Pellow.Engine.Display;
using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Ads;

/// <summary>One placement of the <see cref="AdService"/>. Its events come in a later frame than the call that caused them.</summary>
public sealed class AdUnit(AdService service, AdKind kind)
{
    /// <summary>The error code when the service has no ad to give.</summary>
    public const string NoFill = "NoFill";

    /// <summary>The error code when an ad is asked to show before it has loaded.</summary>
    public const string NotReady = "NotReady";

    private const string RewardLabel = "reward";

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<string>? DisplayFailed;

    public event Action? Displayed;

    public event Action? Clicked;

    public event Action? Hidden;

    /// <summary>With the reward's label and amount.</summary>
    public event Action<string, int>? RewardReceived;

    public event Action? RevenuePaid;

    public AdKind Kind => kind;

    /// <summary>The id that the last load was asked for.</summary>
    public string UnitId { get; private set; } = "";

    public bool IsReady { get; private set; }

    public bool IsShown { get; private set; }

    public void Load(string unitId)
    {
        UnitId = unitId;
        service.Later(() =>
        {
            IsReady = service.HasAds;
            if (IsReady)
                Loaded?.Invoke();
            else
                LoadFailed?.Invoke(NoFill);
        });
    }

    public void Show()
    {
        if (IsShown)
            return;
        if (!IsReady)
        {
            service.Later(() => DisplayFailed?.Invoke(NotReady));
            return;
        }

        // A banner can be shown again and again; a full-screen ad is used up.
        IsReady = kind == AdKind.Banner;
        IsShown = true;
        service.Display(this);
        service.Later(() => Displayed?.Invoke());
        service.Later(() => RevenuePaid?.Invoke());
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        service.Display(this);
        if (kind == AdKind.Rewarded)
            service.Later(() => RewardReceived?.Invoke(RewardLabel, 1));
        service.Later(() => Hidden?.Invoke());
    }

    /// <summary>The player chose the ad. Its advertiser is this game, so it leads to the game's page, as any ad leads to its own.</summary>
    internal void Click()
    {
        if (BuildSettings.Current.StoreAddress != "")
            Window.Current.OpenUrl(BuildSettings.Current.StoreAddress);
        service.Later(() => Clicked?.Invoke());
    }
}
