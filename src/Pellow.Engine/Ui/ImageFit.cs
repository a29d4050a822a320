namespace Pellow.Engine.Ui;

/// <summary>How a picture meets a box of other proportions.</summary>
public enum ImageFit
{
    /// <summary>All of the picture shows, in the middle of the box.</summary>
    Contain,

    /// <summary>The picture fills the box and loses its edges.</summary>
    Cover,
    Stretch,
}
