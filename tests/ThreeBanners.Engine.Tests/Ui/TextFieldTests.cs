using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class TextFieldTests
{
    private static (UiFixture ui, TextField field, List<string> submitted) Focused(int maxLength = 0)
    {
        var ui = new UiFixture();
        var field = ui.Root.Add(new TextField("NameField", "이름") { Bounds = SKRect.Create(100, 100, 400, 64), MaxLength = maxLength });
        var submitted = new List<string>();
        field.Submitted += f => submitted.Add(f.Text);
        ui.Tap(200, 130);
        return (ui, field, submitted);
    }

    [Fact]
    public void Composition_shows_in_place_but_only_a_commit_changes_the_text()
    {
        var (ui, field, _) = Focused();
        Assert.True(ui.Keyboard.IsActive);

        ui.Send(InputEvent.Typed("가"), InputEvent.Composing("ㄴ"), InputEvent.Composing("나"));
        Assert.Equal("가", field.Text);
        Assert.Equal("가나", field.VisibleText);
        ui.Send(InputEvent.KeyPress(Key.Backspace));
        Assert.Equal("가", field.Text);

        ui.Send(InputEvent.Typed("나"), InputEvent.Composing(""));
        ui.DrawFrame();
        Assert.Equal("가나", field.Text);
        Assert.False(field.IsComposing);
        Assert.Equal(2, field.Caret);
    }

    [Fact]
    public void Enter_while_composing_only_commits_and_the_platform_echo_is_not_doubled()
    {
        var (ui, field, submitted) = Focused();

        ui.Send(InputEvent.Composing("한"), InputEvent.KeyPress(Key.Enter));
        Assert.Empty(submitted);
        Assert.Equal("한", field.Text);

        ui.Send(InputEvent.Typed("한"), InputEvent.KeyPress(Key.Enter));
        Assert.Equal(["한"], submitted);

        ui.Send(InputEvent.Typed("한"));
        Assert.Equal("한한", field.Text);
    }

    [Theory]
    [InlineData(3, "가나다라", "가나다")]
    [InlineData(2, "👍🏽e\u0301x", "👍🏽e\u0301")]
    [InlineData(4, "ab\r\ncd", "ab c")]
    public void The_length_limit_counts_letters_as_a_reader_sees_them(int limit, string typed, string expected)
    {
        var (ui, field, _) = Focused(limit);

        ui.Send(InputEvent.Typed(typed), InputEvent.Composing("마"));

        Assert.Equal(expected, field.Text);
        Assert.False(field.IsComposing);
    }

    [Fact]
    public void Paste_inserts_at_the_caret_cleaned_and_cut_to_the_limit()
    {
        var (ui, field, submitted) = Focused(6);
        ui.Send(InputEvent.Typed("유비"), InputEvent.KeyPress(Key.Left));
        ui.Clipboard.SetText("관우\n장비조운");

        ui.Send(InputEvent.KeyPress(Key.Paste));

        Assert.Equal("유관우 장비", field.Text);
        Assert.Empty(submitted);
        Assert.Equal(5, field.Caret);
    }

    [Fact]
    public void A_huge_paste_is_cut_to_the_limit_without_working_through_all_of_it()
    {
        var (ui, field, _) = Focused(8);
        ui.Clipboard.SetText(string.Concat(Enumerable.Repeat("가", 200_000)));

        ui.Send(InputEvent.KeyPress(Key.Paste));

        Assert.Equal("가가가가가가가가", field.Text);
    }

    [Fact]
    public void Tapping_elsewhere_takes_the_keyboard_away_and_keeps_what_was_being_composed()
    {
        var (ui, field, _) = Focused();
        ui.Send(InputEvent.Composing("조"));

        ui.Tap(600, 900);
        ui.Send(InputEvent.Typed("x"));

        Assert.False(ui.Keyboard.IsActive);
        Assert.Equal("조", field.Text);
    }
}
