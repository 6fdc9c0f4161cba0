namespace Miso.Game;

/// <summary>Hands the face's numbers to the shadings that draw it, and adds what no clip does: blinking, following a target, moving with a voice.</summary>
public sealed class CatFace : Behaviour
{
    const float BlinkSeconds = 0.18f, ShortestPause = 1.6f, LongestPause = 4.5f, GazeReach = 1.5f, VoiceGain = 7, JawQuickness = 30;

    readonly Dice dice = new(7);
    float blinkAt = -1, voiced;

    public required Animator Anim { get; init; }
    public required Material Eyes { get; init; }
    public required Material Mouth { get; init; }
    public IReadOnlyList<EyeControll> Followers { get; set; } = [];

    /// <summary>The sources whose loudness opens the mouth.</summary>
    public List<SoundSource> Voices { get; } = [];

    /// <summary>Draws the face as the animator has it. It works outside a scene too, as for a portrait.</summary>
    public void Show(float blink = 0)
    {
        Eyes.Numbers["lids"] = new(MathF.Max(Of(FaceNumber.LidL), blink), MathF.Max(Of(FaceNumber.LidR), blink), Of(FaceNumber.Squint), Of(FaceNumber.Wide));
        Eyes.Numbers["mood"] = new(Of(FaceNumber.Worry), Of(FaceNumber.Dizzy), Of(FaceNumber.Love), Of(FaceNumber.Wince));
        Eyes.Numbers["gaze"] = new(Gaze(), Of(FaceNumber.Cross), Of(FaceNumber.Blush));
        Mouth.Numbers["lips"] = new(Of(FaceNumber.Frown), Math.Clamp(Of(FaceNumber.Open) + voiced, 0, 1.15f), Of(FaceNumber.Pout), Of(FaceNumber.Tongue));
    }

    protected override void LateUpdate()
    {
        if (Time.Game > blinkAt + BlinkSeconds) blinkAt = Time.Game + dice.Range(ShortestPause, LongestPause);
        float loudness = 0;
        foreach (var voice in Voices) loudness += voice.IsPlaying ? voice.Loudness : 0;
        voiced = float.Lerp(voiced, Maths.Clamp01(loudness * VoiceGain), Maths.Damp(JawQuickness, Time.RealDelta));
        Show(Ease.Arc(Maths.Progress(blinkAt, blinkAt + BlinkSeconds, Time.Game)));
    }

    // A clip that looks somewhere on purpose wins over the target.
    Vector2 Gaze()
    {
        Vector2 acted = new(Of(FaceNumber.GazeX), Of(FaceNumber.GazeY)), followed = Vector2.Zero;
        for (int i = 0; i < Followers.Count; i++) followed += Followers[i].Gaze * GazeReach / Followers.Count;
        var gaze = acted + followed * Maths.Clamp01(1 - 2 * acted.Length());
        return gaze / MathF.Max(1, gaze.Length());
    }

    float Of(string number) => Anim.Number(number);
}
