using System.Runtime.InteropServices;

namespace Varnok;

// Scatters models over the tray for the physics to drop.
public sealed partial class GameScene
{
    const int MostDraws = 60;

    List<ModelItem> modelRandomList = [];

    // The corners of the boxes of the models placed so far, worked out once, as each new box is checked against them all.
    readonly List<(Vector3 Min, Vector3 Max)> existList = [];

    /// <summary>The width and length of the area, around the middle of the tray, over which models are dropped.</summary>
    public Rect GetCreateRect() => new(0, 0, 2.3f, 2.8f);

    /// <summary>A uniformly random index of <paramref name="randomList"/> that <paramref name="showList"/> does not hold yet.</summary>
    /// <remarks>It counts among the indices left in their order, so that a seed always draws the same.</remarks>
    public static int GetRandomIdx<T>(IReadOnlySet<int> showList, IReadOnlyList<T> randomList)
    {
        var left = randomList.Count;
        foreach (var shown in showList)
        {
            if ((uint)shown < (uint)randomList.Count)
                left--;
        }
        if (left == 0)
            throw new InvalidOperationException("Every index of the list has been drawn.");

        var pick = Rng.Range(0, left);
        for (var index = 0; ; index++)
        {
            if (!showList.Contains(index) && pick-- == 0)
                return index;
        }
    }

    /// <summary>The list's entries in a random order, but for the first few, which stay in front.</summary>
    static List<T> Shuffled<T>(List<T> list, int keptInFront = 0)
    {
        var shown = new HashSet<int>(list.Count);
        var shuffled = new List<T>(list.Count);
        for (var place = 0; place < list.Count; place++)
        {
            var index = place < keptInFront ? place : GetRandomIdx(shown, list);
            shown.Add(index);
            shuffled.Add(list[index]);
        }
        return shuffled;
    }

    /// <summary>The nearest place, at the same height, at which the model is clear of the tray's walls.</summary>
    static Vector3 KeepInsideTray(Vector3 position, ModelItem item)
    {
        var room = WalledSize / 2 - new Vector2(item.Reach);
        return new Vector3(Math.Clamp(position.X, -room.X, room.X), position.Y, Math.Clamp(position.Z, -room.Y, room.Y));
    }

    void SetModelPos()
    {
        existList.Clear();
        foreach (var item in Shuffled(modelRandomList))
        {
            item.Transform.LocalRotation = Rng.Rotation;
            var box = FindFreeBox(item);
            existList.Add((box.Min, box.Max));
            item.Transform.LocalPosition = box.Center;
            item.isEnableCollider(true);
            item.SetSelect(false, true);
            item.SceneObject.SetActive(true);
        }
    }

    Bounds FindFreeBox(ModelItem item)
    {
        var box = DrawBox(item);
        for (var draws = 1; draws < MostDraws && CheckOverlap(box); draws++)
            box = DrawBox(item);

        // The space is too crowded to find a gap by chance, so the last draw goes on top of whatever is in its way.
        while (CheckOverlap(box))
            box = box with { Center = box.Center + Vector3.UnitY * box.Size.MaxComponent / 2 };
        return box;
    }

    Bounds DrawBox(ModelItem item)
    {
        var size = item.MeshBounds.Size * item.Transform.LocalScale;
        var (longest, offCenter) = (size.MaxComponent, item.MeshBounds.Center.MaxComponent);
        var spread = (GetCreateRect().Size - new Vector2(longest + offCenter)) / 2;
        var center = new Vector3(
            Rng.Range(-spread.X, spread.X),
            Rng.Range(longest, GameConst.CreateModelMaxY - (longest / 2 + offCenter)),
            Rng.Range(-spread.Y, spread.Y));
        return new Bounds(KeepInsideTray(center, item), size);
    }

    /// <summary>Whether the box shares a point with a placed one, as <see cref="Bounds.Intersects"/> tells.</summary>
    bool CheckOverlap(Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        foreach (var placed in CollectionsMarshal.AsSpan(existList))
        {
            if (Vector3.LessThanOrEqualAll(min, placed.Max) && Vector3.LessThanOrEqualAll(placed.Min, max))
                return true;
        }
        return false;
    }
}
