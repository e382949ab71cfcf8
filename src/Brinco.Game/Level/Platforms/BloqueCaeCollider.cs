/*
 * Passes contacts to the parent's BloqueCaeController: a living hero sets off the shaking, a dead
 * one does nothing, and anything else counts as a landing.
 */
using Brinco.Game.Player;

namespace Brinco.Game.Level.Platforms;

/// <summary>The solid part of a falling block.</summary>
public sealed class BloqueCaeCollider : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        var block = Node.Parent!.Get<BloqueCaeController>();
        if (!contact.Is(Tags.Player))
            block.Land(contact);
        else if (!Scene.Require<PlayerController>().DevuelveMuerto())
            block.AsignarTocado();
    }
}
