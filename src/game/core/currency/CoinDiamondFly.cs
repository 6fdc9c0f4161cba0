namespace Miso.Game;

/// <summary>One group of reward icons that fly to a counter, each chiming a little higher as it arrives.</summary>
public sealed class CoinDiamondFly : Behaviour
{
    const int MostIcons = 15;
    const float Interval = 0.1f, LifePerIcon = 0.6f, ShortestLife = 1.5f, ArrivalScale = 0.1f, ArrivalOpacity = 0.8f, ChimeLead = 1.2f, Scatter = 45;

    static readonly float[] BasePitch = [1, 1.3f, 1.5f];

    int underway;

    /// <summary>By <see cref="RewardKind"/>, as are the targets.</summary>
    public required IReadOnlyList<Func<Node>> Icons { get; init; }

    public required IReadOnlyList<Node> WhereToGo { get; init; }
    public required Node CaseFor { get; init; }
    public required Curve AnimCurve { get; init; }
    public required SoundSciptable Sounds { get; init; }

    /// <summary>Pixels a second of the flight, and pixels of distance a second of the shrinking.</summary>
    public required float move { get; set; }

    public required float scale { get; set; }

    /// <summary>The <see cref="RewardKind"/> on its way.</summary>
    public int Kind { get; private set; }

    /// <summary>Some icon has yet to set off or to reach its counter.</summary>
    public bool InFlight => underway > 0;

    public bool GetFrom { get; private set; }
    public Vector2 FromWhere { get; private set; }
    public float Speedd { get; private set; }
    public int WhatSound { get; private set; }

    public void Fly(int amount, int kind, Node? start, float speed)
    {
        (Speedd, GetFrom, WhatSound, Kind) = (speed, start is not null, 0, kind);
        if (start is not null) FromWhere = (Engine.Current.Stage.LayerOf(start) is Camera camera ? camera.ToScreen(start.WorldPosition) : start.WorldPosition)
            .XY();
        int count = underway = Math.Clamp(amount, 0, MostIcons);
        AfterReal(Interval + MathF.Max(ShortestLife, count * LifePerIcon), Node.Destroy);
        Run(Launch(count, kind));
    }

    IEnumerable<Wait> Launch(int count, int kind)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Wait.RealSeconds(Interval);
            (move, scale) = (move / Speedd, scale / Speedd);
            Send(CaseFor.Add(Icons[kind](), index: 0), kind, i);
            WhatSound = Math.Min(WhatSound + 1, Sounds.Clips.Count - 1);
        }
    }

    void Send(Node icon, int kind, int number)
    {
        const float GoldenAngle = 137.5f;
        if (GetFrom) icon.WorldPosition = new(FromWhere, 0);
        icon.XY += Maths.Direction(number * GoldenAngle) * Scatter * MathF.Sqrt((float)number / MostIcons);

        var target = WhereToGo[kind].WorldPosition;
        float distance = Vector3.Distance(icon.WorldPosition, target), seconds = distance / move;
        icon.MoveToWorld(target, seconds).Eased(AnimCurve).InRealTime().Then(() => Land(icon));
        icon.ScaleTo(ArrivalScale, distance / scale).Eased(Ease.InOutCubic).InRealTime();
        icon.FadeTo(ArrivalOpacity, 1).InRealTime();
        SoundManager.instance.PlayPitched(Sounds.Clips[WhatSound], 0.5f, seconds / ChimeLead, BasePitch[kind] + 0.1f * WhatSound);
    }

    void Land(Node icon)
    {
        icon.Hide();
        underway--;
    }
}
