/*
 * Feeds raw input into a small scene and compares the words its touchables write into Story. The
 * camera looks from z 10 at a ball at the origin with a wall behind it, and a canvas carries a
 * button at y -300. So a press at the centre meets Cat, one at y 200 passes the ball and meets
 * Wall, and one at y -300 meets Go.
 */
namespace Miso.Tests;

/// <summary>What a press reaches, and that none is lost or made up.</summary>
public sealed class PointerTests : Rig
{
    readonly Node hud;

    public PointerTests() => Open(
        new Node("Camera", new Camera()).At(0, 0, 10),
        new Node("Wall", TouchArea.Box(new(20, 20, 1)), new Toucher(Story)).At(0, 0, -5),
        new Node("Cat", TouchArea.Ball(Vector3.One), new Toucher(Story)),
        hud = Canvas.Of("Hud", 1, new Node("Go", new Toucher(Story)).Sized(100, 100).At(0, -300)));

    [Fact]
    public void ClicksAndKeysShorterThanAFrameAreAllHeardInOrder()
    {
        hud.Attach(new Script { EachFrame = () => Story.AddRange(Input.Cancel ? ["back"] : []) });
        foreach (var y in new[] { -300, 0 })
        {
            Push(InputKind.Press, 0, y);
            Push(InputKind.Release, 0, y);
            Push(InputKind.Cancel);
        }

        // This makes two cancels in a row. The script adds at most one word a frame, so the two
        // need a frame each to be heard as "back back".
        Push(InputKind.Cancel);
        Frames(10);
        Happened("Go.press Go.release Go.tap back Cat.press Cat.release Cat.tap back back");
    }

    [Fact]
    public void TheNearestThingTakesThePressAndTheInterfaceShieldsTheWorld()
    {
        Click(0, 200);
        Happened("Wall.press Wall.release Wall.tap");

        // The cover spans the layout, so it stops the press on Go as well as the one on Cat.
        var cover = hud.Add(new Node("Cover", new Shield()).Sized(Layout.Size));
        Click(0, 0);
        Click(0, -300);
        Happened("");
        Assert.True(Input.PressedOnInterface);

        cover.Hide();
        Click(0, 0);
        Happened("Cat.press Cat.release Cat.tap");
        Assert.False(Input.PressedOnInterface);
    }

    [Fact]
    public void APressThatEndsElsewhereIsReleasedButNoTap()
    {
        Drag(Vector2.Zero, new(0, -300));
        Happened("Cat.press Cat.release");
    }

    [Fact]
    public void LosingTheFocusLetsGoWithoutATap()
    {
        Push(InputKind.Press, 0, -300);
        Frames(1);
        Engine.SetFocus(false);
        Frames(1);
        Happened("Go.press Go.release");

        // The real release comes after the one made by the lost focus and must add nothing to the
        // story.
        Push(InputKind.Release, 0, -300);
        Frames(1);
        Click(0, -300);
        Happened("Go.press Go.release Go.tap");
    }

    sealed class Toucher(List<string> story) : Behaviour, ITouchable
    {
        public void OnPress() => story.Add($"{Node.Name}.press");

        public void OnRelease() => story.Add($"{Node.Name}.release");

        public void OnTap() => story.Add($"{Node.Name}.tap");
    }
}
