namespace Miso.Game;

/// <summary>One shelf's two foods that can be had for a video. Each slot holds its buy button.</summary>
public sealed record FoodWV(IReadOnlyList<Node> AllFoodInCase)
{
    const int Offers = 2;
    readonly List<(Node Video, Button Buy)> offers = [];

    /// <summary>Picks the slots by lot and covers each with the video button made for its number.</summary>
    public void Draw(Func<int, Node> videoButton)
    {
        List<int> numbers = [.. Enumerable.Range(0, AllFoodInCase.Count)];
        Rng.Shuffle(numbers);
        foreach (int slot in numbers.Take(Offers))
        {
            var buy = AllFoodInCase[slot].Beneath<Button>().First();
            offers.Add((AllFoodInCase[slot].Add(videoButton(slot)), buy));
        }
    }

    public void Offer(bool videoReady)
    {
        foreach (var (video, buy) in offers) (video.Active, buy.Node.Active) = (videoReady, !videoReady);
    }
}
