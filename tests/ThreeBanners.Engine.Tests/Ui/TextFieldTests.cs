/*
 * Sends a TextField the events an input method would send and checks what it keeps. Each test
 * starts from Focused, pushes typed, composing and key events through the fixture, and then reads
 * the field, the list of submitted texts or the keyboard double. Committed text and the syllable
 * still being composed are separate states, and most cases turn on the moment one becomes the
 * other. The order of events within a Send therefore matters, as does the time that passes between
 * two of them.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class TextFieldTests
{
    /// <summary>
    /// Focus comes from a real tap: (200, 130) lies inside the field, which covers x 100 to 500 and
    /// y 100 to 164. The list gains the field's text at each submission, so its length also counts
    /// the submissions. A maxLength of 0 leaves the text uncut.
    /// </summary>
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

        // Each composition replaces the one before it, so "ㄴ" gives way to "나" and the visible
        // text is "가나", not "가ㄴ나".
        ui.Send(InputEvent.Typed("가"), InputEvent.Composing("ㄴ"), InputEvent.Composing("나"));
        Assert.Equal("가", field.Text);
        Assert.Equal("가나", field.VisibleText);
        // Backspace during a composition must not reach the committed "가".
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

        // This Enter belongs to the syllable: it commits "한" and submits nothing.
        ui.Send(InputEvent.Composing("한"), InputEvent.KeyPress(Key.Enter));
        Assert.Empty(submitted);
        Assert.Equal("한", field.Text);

        // The typed "한" is the platform's echo of the syllable the key already committed. It is
        // swallowed, so this Enter submits "한" and not "한한".
        ui.Send(InputEvent.Typed("한"), InputEvent.KeyPress(Key.Enter));
        Assert.Equal(["한"], submitted);

        // One echo is swallowed per commit; the same syllable typed again is ordinary input and is
        // appended.
        ui.Send(InputEvent.Typed("한"));
        Assert.Equal("한한", field.Text);
    }

    // Both input methods hand over the finished syllable before the Enter that finished it, one of them
    // after emptying the composition; the field must still see that something was composed at the key.
    public static TheoryData<InputEvent[]> EnterFinishingASyllable =>
    [
        [InputEvent.Composing(""), InputEvent.Typed("덕"), InputEvent.KeyPress(Key.Enter)],
        [InputEvent.Typed("덕"), InputEvent.KeyPress(Key.Enter)],
        [InputEvent.KeyPress(Key.Enter), InputEvent.Typed("덕")],
    ];

    [Theory]
    [MemberData(nameof(EnterFinishingASyllable))]
    public void Enter_that_finishes_a_syllable_does_not_submit_and_the_next_one_does(InputEvent[] order)
    {
        var (ui, field, submitted) = Focused();
        // Leaves "현" committed and "덕" composing, the state in which each of the orders above
        // begins.
        ui.Send(InputEvent.Typed("현"), InputEvent.Composing("ㄷ"), InputEvent.Composing("더"), InputEvent.Composing("덕"));

        ui.Send(order);
        ui.DrawFrame();
        Assert.Empty(submitted);
        Assert.Equal("현덕", field.Text);
        Assert.False(field.IsComposing);

        ui.Send(InputEvent.KeyPress(Key.Enter));
        Assert.Equal(["현덕"], submitted);
    }

    [Fact]
    public void Enter_submits_when_nothing_was_composed_at_the_key()
    {
        // The three cases share one field, and submitting does not empty it, so each expected text
        // builds on the one before.
        var (ui, field, submitted) = Focused();
        // A syllable typed and finished by a space, then Enter.
        ui.Send(InputEvent.Composing("덕"), InputEvent.Composing(""), InputEvent.Typed("덕"), InputEvent.Typed(" "), InputEvent.KeyPress(Key.Enter));
        // A jamo typed and taken back, then Enter.
        ui.Send(InputEvent.Composing("ㄷ"), InputEvent.Composing(""), InputEvent.KeyPress(Key.Enter));
        // A syllable finished when Latin input was switched on, and Enter pressed a moment later.
        ui.Send(InputEvent.Composing("유"), InputEvent.Typed("유"));
        // Half a second separates the commit from the key. Without the wait this would be the
        // typed-then-Enter order that counts as finishing the syllable, and "덕 유" would not be
        // submitted.
        ui.Root.Update(0.5f);
        ui.Send(InputEvent.KeyPress(Key.Enter));

        Assert.Equal(["덕 ", "덕 ", "덕 유"], submitted);
        Assert.Equal("덕 유", field.Text);
    }

    [Fact]
    public void The_window_losing_the_keyboard_keeps_the_syllable_being_composed()
    {
        var (ui, field, _) = Focused();
        ui.Send(InputEvent.Typed("현"), InputEvent.Composing("덕"));

        // Losing the window commits the syllable but leaves the field focused, so the keys that
        // follow still reach it.
        ui.Send(InputEvent.WindowFocusLost());
        Assert.Equal("현덕", field.Text);
        Assert.False(field.IsComposing);
        Assert.True(field.IsFocused);

        // An input method that hands the syllable over as it lets go does not double it.
        ui.Send(InputEvent.Typed("덕"), InputEvent.KeyPress(Key.Backspace));
        // One "덕" is left for Backspace to remove. Had the late hand-over been added, "현덕" would
        // remain.
        Assert.Equal("현", field.Text);
    }

    [Fact]
    public void The_input_method_is_told_where_the_caret_and_the_syllable_being_composed_are()
    {
        var (ui, field, _) = Focused();
        // Each reading of the keyboard's caret follows a drawn frame, so the three rectangles are
        // compared at the same stage.
        ui.DrawFrame();
        var empty = ui.Keyboard.Caret;
        ui.Send(InputEvent.Typed("한글"));
        ui.DrawFrame();
        var after = ui.Keyboard.Caret;
        ui.Send(InputEvent.Composing("캍"));
        ui.DrawFrame();
        var composing = ui.Keyboard.Caret;

        Assert.InRange(empty.Left, field.CanvasBounds.Left + 1, field.CanvasBounds.Left + 30);
        Assert.True(after.Left > empty.Left + 30, $"caret at {after.Left} after two syllables, {empty.Left} before");
        // The syllable's box starts where the caret was and spans a letter's width.
        Assert.Equal(after.Left, composing.Left, 0.5f);
        Assert.InRange(composing.Width, 15, 40);
        // The rectangle takes its height from the field, not from the letter.
        Assert.Equal(field.CanvasBounds.Top, composing.Top);
        Assert.Equal(field.CanvasBounds.Bottom, composing.Bottom);
    }

    /// <summary>
    /// The thumb with its skin tone is one letter though it takes four chars, and "e" with its
    /// combining accent is one as well, so "x" is the third and is cut. A "\r\n" pair becomes a
    /// single space: a, b, space and c fill the limit of four.
    /// </summary>
    [Theory]
    [InlineData(3, "가나다라", "가나다")]
    [InlineData(2, "👍🏽e\u0301x", "👍🏽e\u0301")]
    [InlineData(4, "ab\r\ncd", "ab c")]
    public void The_length_limit_counts_letters_as_a_reader_sees_them(int limit, string typed, string expected)
    {
        var (ui, field, _) = Focused(limit);

        // The field is already full when "마" arrives, so no composition may begin.
        ui.Send(InputEvent.Typed(typed), InputEvent.Composing("마"));

        Assert.Equal(expected, field.Text);
        Assert.False(field.IsComposing);
    }

    [Fact]
    public void Paste_inserts_at_the_caret_cleaned_and_cut_to_the_limit()
    {
        var (ui, field, submitted) = Focused(6);
        // Left puts the caret between "유" and "비". Two of six letters are used, so the paste has
        // room for four: "관", "우", a space for the line break, and "장". The caret moves from 1 to
        // 5, and the pasted line break does not count as Enter.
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

        // The point lies outside the field, so the tap ends its focus and commits "조"; the "x"
        // that follows must not land in it.
        ui.Tap(600, 900);
        ui.Send(InputEvent.Typed("x"));

        Assert.False(ui.Keyboard.IsActive);
        Assert.Equal("조", field.Text);
    }
}
