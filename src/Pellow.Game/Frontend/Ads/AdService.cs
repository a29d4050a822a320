using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Ads;

/// <summary>
/// Stands in for an ad network and sends nothing anywhere. It has no ads unless <see cref="BuildSettings.ShowAds"/> is on;
/// then it shows the game's own.
/// </summary>
public sealed class AdService : Component
{
    private readonly Queue<Action> events = new();
    private readonly Dictionary<AdUnit, SceneObject> views = [];

    public AdService()
    {
        Banner = new(this, AdKind.Banner);
        Interstitial = new(this, AdKind.Interstitial);
        Rewarded = new(this, AdKind.Rewarded);
    }

    public event Action? Initialized;

    /// <summary>The player agreed to personalised ads.</summary>
    public static bool HasUserConsent { get; set; }

    public string SdkKey { get; set; } = "";

    public AdUnit Banner { get; }

    public AdUnit Interstitial { get; }

    public AdUnit Rewarded { get; }

    public Color BannerBackground { get; set; }

    internal bool HasAds => BuildSettings.Current.ShowAds && SdkKey != "";

    public void Initialize() => Later(() => Initialized?.Invoke());

    /// <summary>Writes the state of every placement to the log.</summary>
    public void ShowDebugger()
    {
        foreach (var unit in (ReadOnlySpan<AdUnit>)[Banner, Interstitial, Rewarded])
            Log.Info($"{unit.Kind} {unit.UnitId}: ready {unit.IsReady}, shown {unit.IsShown}, consent {HasUserConsent}");
    }

    internal void Later(Action raise) => events.Enqueue(raise);

    /// <summary>Brings the screen in line with whether the unit is shown.</summary>
    internal void Display(AdUnit unit)
    {
        if (views.Remove(unit, out var view))
            view.Destroy();
        if (unit.IsShown)
            Owner.Children.Add(views[unit] = Stage.Assemble(() => HouseAds.Create(unit, BannerBackground)));
    }

    protected override void OnFrame()
    {
        for (var due = events.Count; due > 0; due--)
            events.Dequeue()();
    }
}
