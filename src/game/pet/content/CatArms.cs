namespace Miso.Game;

/// <summary>Works out how the arm must bend for the paw to be at a point, so that poses can say where paws are.</summary>
public static class CatArms
{
    /// <summary>How far the shoulder follows a paw that reaches for something beyond it.</summary>
    const float Stretch = 0.3f;

    static readonly float Segment = Vector3.Distance(CatShape.Shoulder, CatShape.Elbow);
    static readonly float SculptedSlope = MathF.Asin((CatShape.Elbow.Y - CatShape.Shoulder.Y) / Segment) / Maths.Radian;
    static readonly Vector3 ElbowsPoint = new(1, -0.55f, -0.1f);
    static readonly (Vector3 Shift, Vector3 Arm, Vector3 Paw) Ease = Solve(new(0.88f, 0.93f, 0.33f));

    public static IEnumerable<(CatBone, Vector3)> AtEase =>
        [(CatBone.ArmR, Ease.Arm), (CatBone.PawR, Ease.Paw), (CatBone.ArmL, Ease.Arm * new Vector3(1, -1, -1)),
            (CatBone.PawL, Ease.Paw * new Vector3(1, -1, -1))];

    /// <summary>The right paw at that point of the standing cat. Mirror it for the left; use one such pose an arm.</summary>
    public static Pose Reach(Vector3 point)
    {
        var (shift, arm, paw) = Solve(point);
        (arm, paw) = (arm - Ease.Arm, paw - Ease.Paw);
        return Pose.Move("ArmR", shift.X, shift.Y, shift.Z) + Pose.Turn("ArmR", arm.X, arm.Y, arm.Z) + Pose.Turn("PawR", paw.X, paw.Y, paw.Z);
    }

    static (Vector3 Shift, Vector3 Arm, Vector3 Paw) Solve(Vector3 point)
    {
        var towards = Vector3.Normalize(point - CatShape.Shoulder);
        float distance = Vector3.Distance(point, CatShape.Shoulder), span = MathF.Min(distance, 1.98f * Segment);
        var outwards = Vector3.Normalize(ElbowsPoint - towards * Vector3.Dot(ElbowsPoint, towards));
        var elbow = towards * span / 2 + outwards * MathF.Sqrt(Segment * Segment - span * span / 4);
        var arm = TurnTowards(elbow);
        return (towards * MathF.Min(distance - span, Stretch), arm,
            TurnTowards(Vector3.Transform(towards * span - elbow, Quaternion.Inverse(Maths.Turn(arm)))));
    }

    static Vector3 TurnTowards(Vector3 direction) =>
        new(0, MathF.Atan2(-direction.Z, direction.X) / Maths.Radian, MathF.Asin(direction.Y / direction.Length()) / Maths.Radian - SculptedSlope);
}
