namespace Miso.Game;

/// <summary>The dentist: brush the leftovers away, drill the bad spot, fill the hole.</summary>
public sealed class TeethsManager : Treatment<TeethsManager>
{
    const float HintAfter = 1, HealsAfter = 1, ProgressASecond = 0.25f;
    const int Coins = 5;

    public static bool IsEnabledLeafs { get; private set; }
    public static bool IsDrilled { get; private set; }
    public static bool IsFilled { get; private set; }

    /// <summary>The bad tooth's place in <see cref="Caries"/>.</summary>
    public static int Which { get; private set; }

    /// <summary>The tool whose turn it is.</summary>
    public static DentalTool? Due => IsEnabledLeafs ? DentalTool.Brush : !IsDrilled ? DentalTool.Drill : !IsFilled ? DentalTool.Fill : null;

    /// <summary>By <see cref="DentalTool"/>, as are the clips and the fingers.</summary>
    public required IReadOnlyList<DragTeethTool> Tools { get; init; }

    public required IReadOnlyList<Sound> AudioClips { get; init; }

    /// <summary>The leftovers.</summary>
    public required IReadOnlyList<Node> Leafs { get; init; }

    public required IReadOnlyList<Node> Caries { get; init; }
    public required Slider Slider { get; init; }

    protected override IReadOnlyList<Sound> Sounds => AudioClips;

    // A finished filling is not to be lost in the moment before it heals.
    protected override bool MayLeave => !IsFilled || PrefsSave.IsInjury == Injuries.None;

    public void CheckLeafs() => IsEnabledLeafs = Leafs.Any(leftover => leftover.Active);

    public void CheckAllTutorials() => After(HintAfter, ShowHints);

    public void ControlSlider(float max)
    {
        Slider.Max = max;
        Slider.Node.Show();
    }

    public void Advance() => Slider.Value += ProgressASecond * Time.Delta;

    /// <summary>The drill or the filler has done its work.</summary>
    public void Complete(DentalTool tool)
    {
        Slider.Node.Hide();
        Slider.Value = 0;
        SoundManager.instance.PlayUI(UiSound.Success);
        if (tool == DentalTool.Drill)
        {
            IsDrilled = true;
            return;
        }
        IsFilled = true;
        After(HealsAfter, SpeedUp);
        Ads.Flurry2("DOCTOR", "Dentist_Finished");
    }

    public void SpeedUp() => Heal(Coins);

    protected override void Start()
    {
        Cat.GoToRoom(Placement.Hidden);
        Cat.CharSound.AudioSourcesED(false);
        Leafs.SetActive(true);
        (IsEnabledLeafs, IsDrilled, IsFilled) = (true, false, false);
        Caries.ShowOnly(Which = Rng.Range(0, Caries.Count - 1));
        ShowHints();
    }

    protected override void Leave(bool healed)
    {
        Cat.CharSound.AudioSourcesED(true);
        if (healed) Cat.PlayAnim("Afther_Teeth", 0);
        DoctorChoiceManager.instance.GoToTeeths(0);
    }

    void ShowHints()
    {
        foreach (var tool in Tools) tool.CheckTutorial();
    }
}
