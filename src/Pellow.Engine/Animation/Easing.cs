namespace Pellow.Engine.Animation;

/// <summary>How a value travels between two keys.</summary>
public enum Easing
{
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Arrives slowly.</summary>
    Out,
    InOut,

    /// <summary>Passes the goal a little and settles back.</summary>
    Overshoot,

    /// <summary>Holds each key's value until the next key.</summary>
    Step,
}
