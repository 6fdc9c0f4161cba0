namespace Miso.Game;

/// <summary>Decorates the rooms inside a window of dates each year.</summary>
public abstract class SeasonEvent : Behaviour
{
    public required IReadOnlyList<HalloweenAsset> Assetss { get; init; }
    public required (int Day, int Month) StartDate { get; init; }

    /// <summary>The last day, in the month after the first.</summary>
    public required (int Day, int Month) EndDate { get; init; }

    public bool IsOpen => Time.Now.Month == StartDate.Month ? Time.Now.Day >= StartDate.Day : Time.Now.Month == EndDate.Month && Time.Now.Day <= EndDate.Day;

    public void EDAsset(bool shown)
    {
        foreach (var asset in Assetss) asset.CaseFor.Active = shown;
    }

    protected void CreateAll()
    {
        foreach (var (holder, template) in Assetss)
        {
            holder.DestroyChildren();
            holder.Add(template().At(Vector3.Zero));
        }
    }
}
