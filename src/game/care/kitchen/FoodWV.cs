namespace Miso.Game;

/// <summary>One shelf's two foods that can be had for a video. Each slot holds its buy button, and a drawn one a video button as well.</summary>
/// <param name="Ids">The food in each slot.</param>
public sealed record FoodWV(IReadOnlyList<Node> AllFoodInCase, IReadOnlyList<int> Ids)
{
    int GeneratedWV, GeneratedWV2;
    Node WVClone = null!, WVClone2 = null!;

    Node WVFoodTransform => AllFoodInCase[GeneratedWV];
    Node WVFoodTransform2 => AllFoodInCase[GeneratedWV2];

    /// <summary>Picks the slots by lot and covers each with the video button made for its number.</summary>
    public void Draw(Func<int, Node> videoButton)
    {
        List<int> numbers = [.. Enumerable.Range(0, AllFoodInCase.Count)];
        Rng.Shuffle(numbers);
        (GeneratedWV, GeneratedWV2) = (numbers[0], numbers[1]);
        WVClone = WVFoodTransform.Add(videoButton(GeneratedWV));
        WVClone2 = WVFoodTransform2.Add(videoButton(GeneratedWV2));
    }

    public void Offer(bool videoReady)
    {
        WVClone.Active = WVClone2.Active = videoReady;
        BuyButton(WVFoodTransform).Active = BuyButton(WVFoodTransform2).Active = !videoReady;
    }

    static Node BuyButton(Node slot) => slot.Children.First(child => child.TryGet<Button>() is not null);
}
