/*
 * Puts widgets on a canvas, plays pointer, wheel and key input to them, and checks their state or
 * what they wrote to Story. Show opens the canvas, and Choice makes a square button that writes
 * its own name when pressed. Positions count from the middle of the screen, with y upwards.
 */
namespace Miso.Tests;

/// <summary>Buttons, lists, sliders, fields and labels under the pointer and the keys.</summary>
public sealed class WidgetTests : Rig
{
    static readonly TextStyle Style = new(40, 0xffffff);

    [Fact]
    public void AButtonFollowsItsAnchorAndWhenNotInteractableStillCoversOthers()
    {
        // Both have the same size and dock, so the later one lies exactly over the earlier. If the
        // disabled one let the click through, "Under" would be written.
        Show(Choice("Under").Docked(Anchors.TopRight, -50, -50), Choice("Over").Docked(Anchors.TopRight, -50, -50).Out(out var over));
        Click(220, 430);
        Happened("Over");

        over.Get<Button>().Interactable = false;
        Click(220, 430);
        Happened("");
    }

    [Fact]
    public void AListClipsItsButtonsScrollsByDragWithoutClickingAndStopsAtItsEnds()
    {
        // The centres run from 450 down to -450, so ten rows fill the height of 1000 exactly.
        var rows = new Node("Rows", Enumerable.Range(0, 10).Select(row => Choice($"Row{row}").At(0, 450 - row * 100))).Sized(100, 1000);
        Show(ScrollView.Of("List", new(100, 300), rows).Out(out var list));
        Click(0, 100);
        // Row3 lies here, but outside the view, which ends at -150.
        Click(0, -200);
        Happened("Row0");

        Drag(new(0, -40), new(0, 40));
        Happened("");
        Assert.InRange(list.Get<ScrollView>().Offset.Y, 60, 100);

        // Each turn asks for more than the list has. The furthest offset is 1000 - 300 = 700,
        // which puts Row7 where Row0 was.
        foreach (var (notches, atTheTop) in new[] { (-30, "Row7"), (30, "Row0") })
        {
            Input.Push(new(InputKind.Wheel, Amount: notches));
            Seconds(3);
            Click(0, 100);
            Happened(atTheTop);
        }
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        Show(new Node("Speed", new Slider { Min = 1, Max = 5 }.Out(out var slider)).Sized(240, 40));
        Click(50, 0);
        // 4 is three quarters of the way from 1 to 5, so x = 50 fits a travel from -100 to 100, 20
        // inside each edge of the node.
        Assert.Equal(4, slider.Value, 0.01f);
        Drag(new(50, 0), new(-260, 300));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void AFieldTakesWholeLettersUpToItsLengthOnlyWhileItIsEdited()
    {
        var label = new Label("", Style);
        Show(new Node("Name", label, new InputField { Label = label, MaxLength = 4 }.Out(out var field)).Sized(200, 60));
        field.Submitted += () => Story.Add(field.Text);

        Input.Push(new(InputKind.Text, Text: "early"));
        Frames(1);
        Click(0, 0);
        Push(InputKind.Backspace);
        // The tab must be dropped and the rest cut at four letters; Backspace then removes the
        // fourth and leaves "Мис". The cat is two UTF-16 units, so if it was taken in, one
        // Backspace has to remove both.
        Input.Push(new(InputKind.Text, Text: "Ми\tс🐈 and more"));
        Push(InputKind.Backspace);
        Input.Push(new(InputKind.Text, Text: "о"));
        Push(InputKind.Enter);
        // Enter has ended the editing, so this must change nothing.
        Push(InputKind.Backspace);
        Frames(1);

        Happened("Мисо");
        Assert.Equal(("Мисо", "Мисо", false), (field.Text, label.Text, App.WantsText));
    }

    [Fact]
    public void ALabelShrinksToFitAndSaysWhenItCannot()
    {
        Show(new Node("Caption", new Label("Hi", Style).Out(out var label)).Sized(200, 60));
        Assert.Equal(Style.Size, label.FittedSize);

        label.Text = "Einstellungen";
        Assert.True(label is { FittedSize: < 40, Overflows: false });

        label.Text = string.Concat(Enumerable.Repeat("far too long ", 30));
        Assert.True(label.Overflows);
    }

    void Show(params INodePart[] parts) => Open(Canvas.Of("Screen", 0, parts));

    Node Choice(string name) => new Node(name).Sized(100, 100).Calls(Story.Add, name);
}
