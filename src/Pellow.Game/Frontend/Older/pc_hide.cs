using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Marks an object as meant for touch screens only. It does nothing by itself.</summary>
public sealed class pc_hide : Component;
