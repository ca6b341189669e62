namespace Varnok.Tests;

/// <summary>Plays by raw input alone: mostly at what is on the screen, in turns well, badly and faster than any hand.</summary>
public sealed class RandomPlayer(Random random, PlayerView view)
{
    const int FramesPerMood = 400;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    static readonly Mood[] Moods =
    [
        new(LongestRest: 12, Sense: 0.8, Curiosity: 0.4),
        new(LongestRest: 14, Sense: 0.98, Curiosity: 0.01),
        new(LongestRest: 10, Sense: 0.95, Curiosity: 0.05),
        new(LongestRest: 10, Sense: 0, Curiosity: 0.1),
        new(LongestRest: 400, Sense: 0.5, Curiosity: 0.2),
        new(LongestRest: 1, Sense: 0.4, Curiosity: 0.3),
    ];

    /// <summary>The input of the frames to come, one entry to a frame.</summary>
    readonly Queue<InputEvent[]> gesture = new();

    Mood mood = Moods[0];
    Vector2 lastTap;
    int rest;

    /// <summary>Gives the input of one frame.</summary>
    public void Act()
    {
        if (random.Next(FramesPerMood) == 0)
            mood = Any(Moods);
        if (gesture.Count == 0 && rest-- <= 0)
        {
            rest = random.Next(mood.LongestRest + 1);
            PlanGesture();
        }

        if (gesture.TryDequeue(out var inputs))
            Array.ForEach(inputs, Runtime.Current.Input.Post);
    }

    void PlanGesture()
    {
        // An impatient finger drums on through a video, on the spot that it last pressed.
        var isWatching = Runtime.Current.IsCovered && random.Next(150) > 0;
        var target = isWatching ? lastTap : Aim();
        switch (random.Next(100))
        {
            case < 70:
                gesture.Enqueue(Tap(target));
                break;
            case < 77:
                gesture.Enqueue([.. Tap(target), .. Tap(target)]);
                break;
            case < 82:
                gesture.Enqueue([.. Tap(target), .. Tap(isWatching ? target : Aim())]);
                break;
            case < 90:
                gesture.Enqueue([.. Tap(target), .. Tap(isWatching ? target : AimBlindly())]);
                break;
            case < 96:
                PlanDrag(target, random.Next(2) == 0 ? target : AnyPoint());
                break;
            case < 98:
                gesture.Enqueue([new(InputKind.Wheel, target) { Wheel = new(0, random.Next(-5, 6)) }]);
                break;
            default:
                var key = random.Next(2) == 0 ? Key.Escape : Any(Keys);
                gesture.Enqueue([new(InputKind.KeyDown) { Key = key }]);
                break;
        }
    }

    void PlanDrag(Vector2 from, Vector2 to)
    {
        gesture.Enqueue([new(InputKind.PointerDown, from)]);
        for (int frame = 1, frames = random.Next(20); frame <= frames; frame++)
            gesture.Enqueue([new(InputKind.PointerMove, Vector2.Lerp(from, to, (float)frame / frames))]);
        gesture.Enqueue([new(random.Next(8) == 0 ? InputKind.PointerCancel : InputKind.PointerUp, to)]);
    }

    Vector2 Aim()
    {
        if (!view.IsBoardOpen || Chance(mood.Curiosity))
            return Chance(0.95) && PlayerView.Controls() is [_, ..] all ? Any(all).RectTransform.ScreenCenter : AnyPoint();

        var board = view.Board!;
        if (Chance(mood.Sense))
            return TestPlayer.Choose(board) ?? Screen.Size / 2;
        return board.OnTray.ToList() is [_, ..] models ? board.SeenAt(Any(models)) ?? AnyPoint() : AnyPoint();
    }

    /// <summary>At a control that may be covered now, and lie open once the tap before has acted.</summary>
    Vector2 AimBlindly() => Scenes.FindAll<Control>() is [_, ..] all ? Any(all).RectTransform.ScreenCenter : AnyPoint();

    InputEvent[] Tap(Vector2 point)
    {
        lastTap = point;
        return [new(InputKind.PointerDown, point), new(InputKind.PointerUp, point)];
    }

    /// <summary>Anywhere on the screen, or in the bars beside it.</summary>
    Vector2 AnyPoint() => Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    bool Chance(double share) => random.NextDouble() < share;

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <param name="Sense">The share of taps on the board that take the best model.</param>
    /// <param name="Curiosity">The share of taps that go to a button while the board lies open.</param>
    sealed record Mood(int LongestRest, double Sense, double Curiosity);
}
