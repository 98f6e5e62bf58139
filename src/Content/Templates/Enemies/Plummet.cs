using Tovra.Game.Battle.Enemies;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Content.Templates.Enemies;

/// <summary>Lets a flyer fall out of the sky when it is killed.</summary>
internal sealed class Plummet : Component
{
    public required BaseUnit Unit { get; init; }

    protected override void OnUpdate()
    {
        if (Unit.TotalHealth == 0f || Unit.Health > 0f)
            return;

        Enabled = false;
        Node.MoveYTo(0f, 0.7f).Eased(Ease.InQuad);
    }
}
