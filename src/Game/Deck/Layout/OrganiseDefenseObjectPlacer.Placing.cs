using System.Numerics;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Maths;

namespace Tovra.Game.Deck.Layout;

// Finding room: inside the zone, and clear of everything else.
public sealed partial class OrganiseDefenseObjectPlacer
{
    private const float PushStep = 0.25f;

    /// <summary>A try that has come this far pushes no more and only tests.</summary>
    private const float PushLimit = 2.5f;

    private const int RandomAttempts = 11;

    /// <summary>The rows begin behind this z, which leaves the ground before it to the melee squad.</summary>
    private const float RowsStart = -20f;

    private static Vector3 OutOfTheWay => new(100f, 0f, 100f);

    /// <summary>Pushes the object off whatever it overlaps, and says whether it then stands where it may.</summary>
    public bool TryPlace(DefenseGroup selectedObject, float tryAmount)
    {
        while (FirstOverlap(selectedObject) is { } other)
        {
            if (tryAmount >= PushLimit)
                return false;

            tryAmount += PushStep;
            TrySecondary(other, selectedObject, tryAmount);
        }
        return IsInsideZone(selectedObject);
    }

    /// <summary>Pushes an object straight away from another: just clear of it at search 0, clear of its corners at 1.</summary>
    public static void TrySecondary(DefenseGroup overlapedObject, DefenseGroup selectedObject, float search)
    {
        var (own, other) = (selectedObject.SpaceTaken / 2f, overlapedObject.SpaceTaken / 2f);
        var nearest = MathF.Min(own.X, own.Y) + MathF.Min(other.X, other.Y);
        var farthest = other.Length() + MathF.Sqrt(2f) * other.Y;

        var from = overlapedObject.Node.Position;
        var direction = (selectedObject.Node.Position - from).Normalized;
        selectedObject.Node.Position = from + direction * float.Lerp(nearest, farthest, float.Clamp01(search));
    }

    public void PlaceInRandomPosition(DefenseGroup group)
    {
        for (var attempt = 0; attempt < RandomAttempts; attempt++)
        {
            group.Node.Position = new(Rng.Rules.Range(LeftEdge, RightEdge), 0f, Rng.Rules.Range(NearEdge, FarEdge));
            if (TryPlace(group, 0f))
                return;
        }
        _withoutSpace.Add(group);
    }

    /// <summary>Puts a card's objects where they were saved, and those for which that fails anywhere else.</summary>
    /// <param name="autoPlace">When false, an object is first tried where it stands.</param>
    public void TryAndPlaceAll(List<DefenseGroup> currentObstacles, string iD, bool autoPlace)
    {
        var saved = Manager.GetSavedPositions(iD);
        foreach (var (index, group) in currentObstacles.Index())
        {
            if (index < saved.Count && TryPlaceAt(group, saved[index]))
                continue;
            if (autoPlace || !TryPlace(group, 0f))
                PlaceInRandomPosition(group);
        }
    }

    /// <summary>Gives each obstacle card a row of its own, and has the melee squad form its line at the next spawn.</summary>
    public void Organise()
    {
        DisbandMelee();
        foreach (var group in _allDefenses)
            group.Node.Position = OutOfTheWay;

        var spacing = (RowsStart - FarEdge) / (_defensiveGroups.Count + 1);
        foreach (var (index, row) in _defensiveGroups.Values.Index())
            OrganiseAt(row, RowsStart - spacing * (index + 1));
        SaveAllPositions();
    }

    /// <summary>Lines the objects up across the zone at that z.</summary>
    public void OrganiseAt(List<DefenseGroup> defenses, float position)
    {
        var spacing = (RightEdge - LeftEdge) / (defenses.Count + 2);
        foreach (var (index, group) in defenses.Index())
            TryPlaceAt(group, new Vector3(LeftEdge + spacing * (index + 1), 0f, position));
    }

    public void SaveAllPositions()
    {
        foreach (var (id, groups) in _defensiveGroups)
            Manager.SavePositions(id, groups);
    }

    private bool TryPlaceAt(DefenseGroup group, Vector3 position)
    {
        group.Node.Position = position with { Y = 0f };
        return TryPlace(group, 0f);
    }

    private DefenseGroup? FirstOverlap(DefenseGroup group)
    {
        foreach (var other in _allDefenses)
        {
            if (other != group && other.IsOverlapping(group))
                return other;
        }
        return null;
    }

    private bool IsInsideZone(DefenseGroup group)
    {
        var (at, half) = (group.Node.Position, group.SpaceTaken / 2f);
        return at.X - half.X > LeftEdge
            && at.X + half.X < RightEdge
            && at.Z + half.Y < NearEdge
            && at.Z - half.Y > FarEdge;
    }

    private void DisbandMelee()
    {
        if (Cards.GetSelectedCardOfType(typeof(DeckCardMeleeConfig)) is not { } card)
            return;

        if (_defensiveGroups.Remove(card.ID, out var soldiers))
        {
            soldiers.ForEach(soldier => soldier.Remove());
            _allDefenses.RemoveAll(soldiers.Contains);
        }
        Manager.ClearCurrentMelee();
    }
}
