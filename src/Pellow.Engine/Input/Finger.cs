using Pellow.Engine.Display;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Input;

/// <summary>One touch, from the frame in which it began to the frame in which it ended. Positions are pixels from the bottom left.</summary>
public sealed class Finger
{
    private const float LongestTapSeconds = 0.5f;

    // Distances as shares of the window's height.
    private const float Tremble = 0.005f;
    private const float LongestTap = 0.015f;
    private const float ShortestSwipe = 0.07f;

    private readonly float startTime = Clock.RealNow;
    private float farthest;

    internal Finger(long id, int index, Vector2 position)
    {
        Id = id;
        Index = index;
        Position = StartPosition = position;
        StartedOverInterface = Fingers.IsOverInterface(position);
    }

    /// <summary>The lowest number that no other finger had when this one came down.</summary>
    public int Index { get; }

    /// <summary>Stays at the start until the finger has really moved, so a trembling click is no drag.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 StartPosition { get; }

    /// <summary>How far the finger moved in this frame.</summary>
    public Vector2 Movement { get; private set; }

    public bool StartedOverInterface { get; }

    public bool IsMouse => Id == Fingers.MouseId;

    public bool WentDown { get; private set; } = true;

    public bool WentUp { get; internal set; }

    /// <summary>Real seconds since the finger came down.</summary>
    public float Age => Clock.RealNow - startTime;

    /// <summary>The finger was lifted in this frame, soon and near where it came down.</summary>
    public bool IsTap => WentUp && Age < LongestTapSeconds && farthest <= LongestTap;

    /// <summary>The finger was lifted in this frame, soon and far from where it came down.</summary>
    public bool IsSwipe => WentUp && Age < LongestTapSeconds && DistanceTo(Position) >= ShortestSwipe;

    internal long Id { get; }

    internal void MoveTo(Vector2 position)
    {
        farthest = MathF.Max(farthest, DistanceTo(position));
        if (farthest <= Tremble)
            return;
        Movement += position - Position;
        Position = position;
    }

    internal void BeginFrame()
    {
        WentDown = false;
        Movement = default;
    }

    private float DistanceTo(Vector2 position) => Vector2.Distance(StartPosition, position) / Window.Size.Y;
}
