using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>
/// Marks a camera whose scene relies on renderers of one layer and order being sorted by their depth along z, and not by their
/// distance from the eye. Every camera now sorts that way, so there is nothing left for it to switch.
/// </summary>
public sealed class CameraSetSorting : Component;
