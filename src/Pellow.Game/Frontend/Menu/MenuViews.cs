namespace Pellow.Game.Frontend.Menu;

/// <summary>Where things stand in the world behind the menu, and where the camera goes to look at them.</summary>
public static class MenuViews
{
    /// <summary>The ground in front of the workshop, between the rider and the bike. The clouds pass over this part of the world.</summary>
    public static readonly Vector2 Yard = new(25, 5);

    /// <summary>The ground under the rider, from the yard.</summary>
    public static readonly Vector2 Rider = new(-2.2f, 0);

    /// <summary>The underside of the bike's wheels on its rollers, from the yard.</summary>
    public static readonly Vector2 Bike = new(1, 0.34f);

    public static readonly Vector3 Main = FromYard(-3.6f, 1.75f, 22);

    /// <summary>Where the camera comes down from when the game starts.</summary>
    public static readonly Vector3 Intro = FromYard(-3.6f, 9, 30);

    public static readonly Vector3 ModeChoice = Main;
    public static readonly Vector3 Story = FromYard(30, 4, 28);
    public static readonly Vector3 Challenges = FromYard(63, 5, 30);
    public static readonly Vector3 OwnLevels = FromYard(-68, 5, 30);
    public static readonly Vector3 Community = FromYard(-101, 5, 30);
    public static readonly Vector3 Options = FromYard(-35, 4.5f, 28);

    public static readonly Vector3 Garage = BesidePanel(new(0.1f, 2), 17);
    public static readonly Vector3 Outfit = BesidePanel(Rider + new Vector2(0.1f, 2), 11);
    public static readonly Vector3 Head = BesidePanel(Rider + new Vector2(0.1f, 3.35f), 5.5f);
    public static readonly Vector3 Frame = BesidePanel(Bike + new Vector2(0.1f, 1.1f), 10.5f);
    public static readonly Vector3 Wheel = BesidePanel(Bike + new Vector2(0.9f, 0.75f), 6.5f);
    public static readonly Vector3 Sprocket = BesidePanel(Bike + new Vector2(-0.15f, 0.65f), 3.6f);
    public static readonly Vector3 Pedals = BesidePanel(Bike + new Vector2(-0.15f, 0.65f), 3.2f);

    private static Vector3 FromYard(float x, float y, float distance) => new(Yard + new Vector2(x, y), -distance);

    /// <summary>Centres a point in what the garage's panel and the top strip leave free, at any shape of window.</summary>
    private static Vector3 BesidePanel(Vector2 subject, float distance)
    {
        var sightLine = new Vector2(0.16f, 0.02f);
        var camera = subject + sightLine * distance;
        return FromYard(camera.X, camera.Y, distance);
    }
}
