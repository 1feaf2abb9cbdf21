namespace Halden.Utilities.Probability;

/// <summary>Picks elements by weight. A list without any weight gives nothing.</summary>
public static class ProbabilityUtil
{
    extension<T>(IReadOnlyList<T> self) where T : class, IProbability
    {
        public int GetDenominator() => self.Sum(element => element.Probability);

        public T? Choice() => ChoiceInner(self, self.GetDenominator());

        /// <summary>Independent choices: an element may come up more than once.</summary>
        public List<T> Choice(int numTake)
        {
            var denominator = self.GetDenominator();
            var chosen = new List<T>();
            while (chosen.Count < numTake && ChoiceInner(self, denominator) is { } element)
                chosen.Add(element);
            return chosen;
        }
    }

    static T? ChoiceInner<T>(IReadOnlyList<T> elements, int denominator) where T : class, IProbability
    {
        if (denominator <= 0)
            return null;
        var remaining = Chance.Range(0, denominator) + 1;
        return elements.FirstOrDefault(element => (remaining -= element.Probability) <= 0);
    }
}
