namespace Pellow.Engine.Audio;

/// <summary>One pass through a clip's samples. Only the mixer's thread uses it.</summary>
internal interface ISampleReader
{
    /// <summary>False while the samples are still being prepared.</summary>
    bool Ready { get; }

    /// <summary>The next frame, left in X and right in Y; false at the end of the clip.</summary>
    bool Next(out Vector2 frame);

    void Rewind();
}
