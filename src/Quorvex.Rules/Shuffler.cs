namespace Quorvex.Rules;

public static class Shuffler
{
    /// <summary>Moves the items into a new list in a uniformly random order, leaving <paramref name="items"/> empty.</summary>
    public static List<T> ShuffleList<T>(List<T> items, Random random)
    {
        var shuffled = new List<T>(items.Count);
        while (items.Count > 0)
        {
            var index = random.Next(items.Count);
            shuffled.Add(items[index]);
            items.RemoveAt(index);
        }
        return shuffled;
    }
}
