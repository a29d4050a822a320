namespace Pellow.Engine.Scenes;

/// <summary>The callbacks of <see cref="Component"/>, each named as its method without "On".</summary>
[Flags]
internal enum Callback
{
    Create = 1 << 0,
    Activated = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Moved = 1 << 6,
    Reparented = 1 << 7,
    ChildrenChanged = 1 << 8,
    LayerChanged = 1 << 9,
    Deactivated = 1 << 10,
    Destroyed = 1 << 11,
}
