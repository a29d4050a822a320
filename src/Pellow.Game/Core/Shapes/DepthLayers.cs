namespace Pellow.Game.Core.Shapes;

/// <summary>The editor's depth layers: the rider is on 0, higher ones lie behind and lower ones in front.</summary>
public static class DepthLayers
{
    private const float Spacing = 0.5f;

    /// <summary>Layers 1 and -1 lie just off the rider's plane, so that they have no parallax.</summary>
    private const float Hair = 0.001f;

    public static float Z(int layer) => layer is 1 or -1 ? layer * Hair : layer * Spacing;
}
