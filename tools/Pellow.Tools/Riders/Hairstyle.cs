using System.Xml.Linq;

namespace Pellow.Tools.Riders;

/// <summary>What sits on the head, and what swings from the crown or from the nape, all drawn from the top of the neck.</summary>
internal sealed record Hairstyle(XElement Top, XElement? HighTail = null, XElement? LowTail = null)
{
    public XElement Whole => Pen.Group(HighTail, LowTail, Top);
}
