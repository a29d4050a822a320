using System.Xml.Linq;

namespace Pellow.Tools.Riders;

/// <summary>The pieces of one skin. Trunk, seat and leg are drawn from the hip, the arm from the shoulder, the shoe from the ankle.</summary>
/// <param name="Gear">What is worn over it as a picture of its own, drawn from the hip.</param>
internal sealed record Outfit(XElement Trunk, XElement Arm, XElement Seat, XElement Leg, XElement Shoe, XElement? Gear = null);
