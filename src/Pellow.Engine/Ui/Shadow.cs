namespace Pellow.Engine.Ui;

/// <summary>A soft shadow under a box: it fades over <paramref name="Blur"/> units either side of the edge.</summary>
/// <param name="Drop">How far it lies below the box.</param>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);
