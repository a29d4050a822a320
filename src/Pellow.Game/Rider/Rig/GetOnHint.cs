using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Rig;

/// <summary>
/// Where, above the bike, the hint to get back on belongs, and whether it shows: it is enabled while the fallen rider stands within
/// reach of the bike. The interface draws the hint there in the form of the player's input (GetOnBadge).
/// </summary>
public sealed class GetOnHint : Component;
