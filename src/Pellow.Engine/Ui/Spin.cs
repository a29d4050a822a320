namespace Pellow.Engine.Ui;

/// <summary>Turns its element in real time.</summary>
public sealed class Spin : UiPart
{
    public float DegreesPerSecond { get; set; } = -360;

    protected internal override void Refresh(float seconds) => Owner.LocalAngle = Angles.Wrap(Owner.LocalAngle + DegreesPerSecond * seconds);
}
