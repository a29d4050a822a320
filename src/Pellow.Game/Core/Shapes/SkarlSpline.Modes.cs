namespace Pellow.Game.Core.Shapes;

public sealed partial class SkarlSpline
{
    public enum Outline
    {
        None,

        /// <summary>A stroke all the way round.</summary>
        Loop,

        /// <summary>A stroke from the first point to the last.</summary>
        Free,
    }

    public enum Fill
    {
        None,
        Solid,
    }

    /// <summary>What the collider is made from.</summary>
    public enum Physics
    {
        None,

        /// <summary>The filled curve.</summary>
        Polygon,

        /// <summary>The curve as an open chain of edges.</summary>
        PolygonMy,

        /// <summary>A band as wide as the stroke.</summary>
        Line,

        /// <summary>A rectangle round the object's text.</summary>
        Text,

        /// <summary>A rectangle round everything that the object and its children show.</summary>
        Player,

        /// <summary>The collider is left as it is.</summary>
        Edge,
    }
}
