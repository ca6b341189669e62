namespace Varnok.Tests;

/// <summary>How a test follows an <see cref="ObservedGame"/> in its window, and plays it with the mouse.</summary>
public static class ObservedWindow
{
    const double Patience = 120;

    extension(RealWindow window)
    {
        public Sighting? Latest => ObservedGame.Read(window.Output.LastOrDefault());

        public Sighting Await(Func<Sighting, bool> condition)
        {
            Sighting? seen = null;
            window.WaitUntil(() => (seen = window.Latest) != null && condition(seen), Patience);
            return seen!;
        }

        /// <summary>Clicks as a sensible player would, and sees what came of each click before the next.</summary>
        public Sighting PlayUntil(Func<Sighting, bool> condition)
        {
            const int FramesToAnswer = 3;

            var answered = 0;
            return window.Await(seen =>
            {
                if (seen.Frame < answered)
                    return false;
                if (condition(seen))
                    return true;

                if (seen.WayOn is [var x, var y])
                {
                    window.Click(new(x, y));
                    answered = window.Latest!.Frame + FramesToAnswer;
                }
                return false;
            });
        }
    }
}
