namespace Vantor_Fight;

/// <summary>
/// Moves a piece of an effect onto an enemy when the effect starts. The piece is drawn for one of <see cref="Field.Foes"/>,
/// but a ring of fewer enemies, or one that has been turned, has them elsewhere.
/// </summary>
public sealed class FoeAnchor : Component
{
    /// <summary>0 is the selected enemy, and the others follow in order of arrival.</summary>
    public int Place { get; set; }

    /// <summary>With too few enemies the piece goes to one that is there, instead of not being shown.</summary>
    public bool Wraps { get; set; }

    protected override void OnEnabled()
    {
        var side = FightCtrl.Instance.enemyCtrlView;
        var count = side.enemyViews.Count;
        var place = Wraps && count > 0 ? Place % count : Place;
        Node.GetOrAdd<FadeGroup>().Alpha = place < Math.Max(count, 1) ? 1 : 0;
        var seenAt = Field.Foe;
        if (place < count && side.curSelectEnemy is { } selected && FightCtrl.Instance.state == FightState.Fight)
        {
            var enemy = place == 0 ? selected : side.enemyViews.Where(other => other != selected).ElementAt(place - 1);
            seenAt = Field.Flatten(enemy.fxPoint.Position);
        }

        Node.LocalPosition = new Vector3(seenAt - Field.Foes[Place], 0);
    }
}
