using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Frontend.Garage;

/// <summary>An item on a shelf and its button.</summary>
/// <param name="Lock">The price tag over the button while the item is not owned.</param>
public sealed record GarageItem(Shelf Shelf, WardrobeItem Ware, int Price, Button Button, SceneObject Lock)
{
    public static readonly Color WornColor = new(0.8862745f, 0.5529412f, 0);
    public static readonly Color PlainColor = Color.Grey(0.78f);

    public bool IsLocked => Price > 0 && !Purchases.Has(Ware.Name);

    /// <summary>Makes the button show what is stored: whether the item is owned, and whether it is worn.</summary>
    public void Refresh()
    {
        Lock.Active = IsLocked;
        Button.Face.Color = Shelf.Part.IsWorn(Shelf.Rider, Ware.Number) ? WornColor : PlainColor;
    }
}
