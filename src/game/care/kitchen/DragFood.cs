namespace Miso.Game;

/// <summary>A food on its plate. The cat's head follows it as it is dragged, and it is eaten when let go at the mouth.</summary>
public sealed class DragFood : Behaviour, ITouchable, IContactEnter
{
    public const string Mouth = "EatColl", LookX = "LookAtKitchenX", LookY = "LookAtKitchenY", LikeDislike = "LikeDislike";
    public const float RestingScale = 0.85f;
    const int FollowLayer = 1, MouthLayer = 2, FoodsToFallIll = 3;
    const float CarriedScale = 0.95f, LayerQuickness = 10, ShadowQuickness = 3, Near = 0.1f, ShadowReach = 3;
    const float CarryGrowth = 10, ReturnSpeed = 40, ReturnShrink = 30, SwallowSpeed = 10, SwallowShrink = 15;

    /// <summary>The face on screen, in pixels about the mouth: a food let go anywhere on it is eaten.</summary>
    static readonly Vector2 FaceRadii = new(125, 120), FaceAboveMouth = new(0, 45);

    /// <summary>How many face-widths away the cat begins to gape and lean for a food.</summary>
    const float Sensed = 1.6f;

    readonly PointerDrag drag = new();
    Node? item;

    /// <summary>What overeating will cost at the next room change: a bad tooth, or a tummy that needs pills.</summary>
    public static bool Injury7 { get; set; }
    public static bool Injury6 { get; set; }

    public required Node Shadow { get; init; }
    public int WhichOne { get; set; }
    public int HowMuchAd { get; set; }
    public Vector3 StartPos { get; private set; }
    public bool Dragged { get; private set; }

    /// <summary>It is on its way back to the plate, or into the cat.</summary>
    public bool canBack { get; private set; }

    /// <summary>It is within the eating zone, and the cat wants it.</summary>
    public bool EatColl { get; private set; }

    public bool IsNoEat { get; private set; }
    public string ControlName => $"Food{WhichOne}";

    static CharacterManager Cat => MainManager.instance.CharMng;
    static bool CatIsAtTable => UIManager.IsFree && !ValueManager.IsSleeping;

    public static void ApplyPendingInjury()
    {
        if (Injury6) CoinManager.instance.SetInjury(Injuries.Pill);
        if (Injury7) CoinManager.instance.SetInjury(Injuries.BadTooth);
        Injury6 = Injury7 = false;
    }

    /// <summary>A cat that needs the toilet takes nothing but the potion that mends that too.</summary>
    public bool Rules() => !Needs.IsLow(Needs.Toilet) || WhichOne == FoodIds.SuperPotion;

    public void OnPress()
    {
        if (!CatIsAtTable || canBack || !PunchControl.CanDrag) return;
        drag.Grab(Node);
        (Dragged, IsNoEat) = (true, !Rules());
        MainManager.instance.CloudsMng.RemoveClouds();
        Cat.EDAssets(CharacterManager.NoProp);
        Cat.CharSound.StopAllParticles();
        Cat.PlayAnim(IsNoEat ? "No_Eat_Blend" : "Eat_Blend", 0, FollowLayer);
        Cat.PlayAnim("Empty", 0);
        SoundManager.instance.PlayUI(UiSound.Lift, 0.4f);
        if (IsNoEat) return;
        Cat.PlayAnim("Eat_Start", 0, MouthLayer);
        Cat.Anim.SetParameter(LikeDislike, (int)MainManager.instance.FoodMng.FoodCollection.FoodCollection[WhichOne].Taste);
        MainTutorialManager.First?.EDAllFingers(false);
    }

    public void OnDrag()
    {
        if (!Dragged || !CatIsAtTable) return;
        Node.WorldPosition = drag.Position;
        ScaleTowards(CarriedScale, CarryGrowth);
        FadeShadow(0);
        var look = Vector2.Clamp(Node.WorldPosition.XY() * new Vector2(0.25f, 0.125f) + new Vector2(0.5f, 0.4f), Vector2.Zero, Vector2.One);
        Cat.Anim.SetParameter(LookX, look.X);
        Cat.Anim.SetParameter(LookY, look.Y);
        float nearness = IsNoEat ? 0 : Nearness();
        EatColl = nearness >= 1;
        Weigh(FollowLayer, 1);
        Weigh(MouthLayer, nearness);
    }

    /// <summary>1 on the cat's face, falling to 0 a little way off it, so the mouth opens wider the nearer the food comes.</summary>
    float Nearness()
    {
        var camera = Camera.Main;
        var face = camera.ToScreen(MainManager.instance.FoodMng.Mouth.WorldPosition).XY() + FaceAboveMouth;
        float faces = ((camera.ToScreen(Node.WorldPosition).XY() - face) / FaceRadii).Length();
        return Maths.Clamp01((Sensed - faces) / (Sensed - 1));
    }

    public void OnRelease()
    {
        if (!Dragged) return;
        // Food let go because the window lost the focus goes back to its plate, though it was at the mouth.
        EatColl &= CatIsAtTable && !Input.BrokenOff;
        LetGo(EatColl ? "EatEnd" : IsNoEat ? "NoEatReaction" : "CheckIddle");
        if (EatColl) EatIt();
        if (EatColl) MainTutorialManager.First?.GoToStep(TutorialSteps.Fed);
        else MainTutorialManager.First?.EDAllFingers(true);
    }

    public void OnContactEnter(Collider other)
    {
        if (!Dragged || other.Node.Name != Mouth) return;
        item = other.Node;
        if (!IsNoEat) SoundManager.instance.PlayUI(UiSound.Yum, 0.4f);
    }

    public void EatIt()
    {
        CountTowardsInjury();
        Nourishment.Give(WhichOne, HowMuchAd);
        MainManager.instance.FoodMng.RemoveFood(WhichOne);
        DailyTasks.TaskCurrect.instance.SendMessagee(DailyTasks.TaskKinds.Feed, 1);
        MainManager.instance.RoomMng.CheckWarnings();
    }

    protected override void Awake() => StartPos = Node.Position;

    // The back key can change the room in the middle of a drag.
    protected override void OnDisable()
    {
        if (Dragged && MainManager.Live is { CharMng.Running: true }) LetGo("CheckIddle");
        EatColl = false;
    }

    protected override void Update()
    {
        if (!canBack) return;
        if (EatColl) Swallow();
        else Return();
    }

    static void Weigh(int layer, float weight) =>
        Cat.Anim.SetWeight(layer, Maths.MoveTowards(Cat.Anim.WeightOf(layer), weight, LayerQuickness * Time.Delta));

    static void CountTowardsInjury()
    {
        if (++RoomManager.EatItCounter < FoodsToFallIll) return;
        RoomManager.EatItCounter = 0;
        if (Rng.Chance(0.5f)) Injury7 = true;
        else Injury6 = true;
    }

    void LetGo(string reaction)
    {
        (Dragged, canBack) = (false, true);
        Cat.Anim.SetWeight(FollowLayer, 0);
        Cat.Anim.SetWeight(MouthLayer, 0);
        Cat.PlayAnim(reaction, 0);
    }

    void Swallow()
    {
        ScaleTowards(0, SwallowShrink);
        if (item is not null) Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, item.WorldPosition, SwallowSpeed * Time.Delta);
    }

    void Return()
    {
        Node.Position = Maths.MoveTowards(Node.Position, StartPos, ReturnSpeed * Time.Delta);
        ScaleTowards(RestingScale, ReturnShrink);
        float distance = Vector3.Distance(Node.Position, StartPos);
        if (distance < ShadowReach) FadeShadow(1);
        if (distance <= Near) (Node.Position, Node.Scale, Shadow.Opacity, canBack) = (StartPos, new(RestingScale), 1, false);
    }

    void ScaleTowards(float scale, float speed) => Node.Scale = Maths.MoveTowards(Node.Scale, new(scale), speed * Time.Delta);
    void FadeShadow(float opacity) => Shadow.Opacity = float.Lerp(Shadow.Opacity, opacity, Maths.Clamp01(ShadowQuickness * Time.Delta));
}
