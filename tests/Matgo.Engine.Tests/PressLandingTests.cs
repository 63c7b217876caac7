/*
 * Checks that a simulated press reaches the button it is aimed at, or fails with the reason it did
 * not. Each test builds a small stage of boxes, then drives it through ManualInput and steps the
 * stage before looking at _clicks, which the button listeners fill. Lands, Click and
 * PressLikeClick must agree on every situation, while TryClick presses regardless and only reports
 * the outcome.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

/// <summary>A test's press on a named object must land there; when it does not, the failure says what it hit instead (and a press like a click does nothing).</summary>
public class PressLandingTests
{
    private readonly Stage _stage = Create();
    private readonly ManualInput _input;
    private readonly List<string> _clicks = new();

    public PressLandingTests() => _input = new ManualInput(_stage);

    [Theory]
    [InlineData("lands", null)]
    [InlineData("lands on a child image", null)]
    [InlineData("covered by a blocking panel", "hits 'Popup/_popupBlock' instead, which covers it")]
    [InlineData("hidden with its screen", "it is hidden ('Screen' is inactive)")]
    [InlineData("hidden itself", "it is hidden")]
    [InlineData("not interactable", "the button on 'Screen/Button_Go' is not interactable")]
    [InlineData("under a group that is not interactable", "(a CanvasGroup above it is not interactable)")]
    [InlineData("under a group that lets presses through", "hits no raycast target")]
    [InlineData("not a raycast target", "hits no raycast target")]
    [InlineData("destroyed", "it is destroyed")]
    public void Click_throws_naming_why_a_press_does_not_land(string situation, string? why)
    {
        var screen = _stage.Box("Screen", Vector2.Zero, new Vector2(1440, 2560));
        var button = _stage.Box("Button_Go", Vector2.Zero, new Vector2(300, 120), screen, image: true);
        var b = button.AddComponent<Button>();
        b.AddListener(() => _clicks.Add("Button_Go"));
        var target = button;
        // "lands" matches no case and keeps the plain stage. A misspelt situation would do the
        // same, so the strings must match the InlineData rows exactly.
        switch (situation)
        {
            // The icon has no Button of its own; the press on it has to reach the one on its
            // parent, so the log still shows "Button_Go".
            case "lands on a child image": target = _stage.Box("icon", Vector2.Zero, new Vector2(60, 60), button, image: true); break;
            case "covered by a blocking panel":
                var popup = _stage.Box("Popup", Vector2.Zero, new Vector2(1440, 2560));
                // Only this child has an image, so the failure names 'Popup/_popupBlock' and not
                // the popup itself.
                _stage.Box("_popupBlock", Vector2.Zero, new Vector2(1440, 2560), popup, image: true);
                break;
            // Here the reason names the inactive ancestor; when the button itself is inactive, no
            // ancestor is named.
            case "hidden with its screen": screen.SetActive(false); break;
            case "hidden itself": button.SetActive(false); break;
            case "not interactable": b.Interactable = false; break;
            case "under a group that is not interactable": screen.AddComponent<CanvasGroup>().Interactable = false; break;
            case "under a group that lets presses through": screen.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "not a raycast target": button.Image!.RaycastTarget = false; break;
            case "destroyed": button.Destroy(); break;
        }

        Assert.Equal(why == null, _input.Lands(target));
        if (why == null)
        {
            _input.Click(target.Name);
            _stage.Step(Frame);
            Assert.Equal(new[] { "Button_Go" }, _clicks);
            // A key that presses the button as a click would lands where the click lands.
            Assert.True(_stage.Input.PressLikeClick(button));
            // No step lies between the call and this check, so PressLikeClick must run the
            // listener before it returns.
            Assert.Equal(new[] { "Button_Go", "Button_Go" }, _clicks);
            return;
        }
        var e = Assert.Throws<InvalidOperationException>(() => _input.Click(target));
        Assert.Contains(why, e.Message);
        Assert.Contains($"'{target.Path}'", e.Message);
        // Gives a press that was wrongly queued the chance to fire; without this step the empty
        // log would prove little.
        _stage.Step(Frame);
        Assert.Empty(_clicks); // nothing was pressed
        Assert.False(_stage.Input.PressLikeClick(button));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_press_on_an_image_that_nothing_takes_does_not_land()
    {
        // The image can be hit, but neither it nor a parent has a Button to take the press.
        _stage.Box("Background", Vector2.Zero, new Vector2(1440, 2560), image: true);
        var e = Assert.Throws<InvalidOperationException>(() => _input.Click("Background"));
        Assert.Contains("nothing there or above takes a press", e.Message);
    }

    [Fact]
    public void Try_click_presses_even_when_the_press_does_not_land()
    {
        var under = _stage.Box("Card_Hand_0_3", Vector2.Zero, new Vector2(220, 350), image: true);
        under.AddComponent<Button>().AddListener(() => _clicks.Add("card"));
        // Made after the card and larger than it, so it lies on top: the press goes to "block",
        // and TryClick returns false because the card was not reached.
        var cover = _stage.Box("_popupBlock", Vector2.Zero, new Vector2(1440, 2560), image: true);
        cover.AddComponent<Button>().AddListener(() => _clicks.Add("block"));
        Assert.False(_input.TryClick("Card_Hand_0_3"));
        _stage.Step(Frame);
        Assert.Equal(new[] { "block" }, _clicks);
    }
}
