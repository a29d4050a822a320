using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Frontend.Older;

/// <summary>"Mobile strip shift": lifts a strip clear of the edge that it is anchored to.</summary>
public sealed class mob_polos_sdvig : Component
{
    protected override void OnCreate() => Owner.Require<Element>().Pivot = new(0.5f, -0.1f);
}
