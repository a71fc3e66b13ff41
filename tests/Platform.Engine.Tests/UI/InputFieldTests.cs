/*
 * Exercises text editing through queued input events, as the keyboard and pointer would deliver
 * them. The constructor sets up one field in the middle of the canvas before each test, and Type
 * and Key queue events and run frames so the field can react. The events go to the runtime and not
 * to the field, so a test must first focus it, by a tap or by Focus. Finished edits are collected
 * in _ended.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Engine.Input;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class InputFieldTests
{
    private readonly UiScene _ui = new();
    private readonly InputField _field;
    private readonly List<string> _ended = [];

    public InputFieldTests()
    {
        // Centred on a 720 by 1280 canvas, the field covers x 110 to 610 and y 600 to 680. The
        // taps below rely on this.
        var rect = _ui.Add("Field", place: r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(500f, 80f)));
        rect.Owner.AddComponent<Image>();
        _field = rect.Owner.AddComponent<InputField>();
        _field.EditEnded += _ended.Add;
        _ui.Frames();
    }

    /// <summary>
    /// Queues one event per UTF-16 char, all before any frame runs. A composed Hangul syllable is a
    /// single char.
    /// </summary>
    private void Type(string text)
    {
        foreach (char c in text)
        {
            _ui.Test.Runtime.Input.Enqueue(InputEvent.Text(c));
        }

        _ui.Frames();
    }

    /// <summary>
    /// Held keys go down first and come up last, so the modifier is in force when the main key
    /// arrives. Frames run before the release so that the press is handled while the keys are still
    /// down.
    /// </summary>
    private void Key(Keys key, params Keys[] held)
    {
        foreach (var h in held)
        {
            _ui.Test.Runtime.Input.Enqueue(InputEvent.KeyDown(h));
        }

        _ui.Test.Runtime.Input.Enqueue(InputEvent.KeyDown(key));
        _ui.Frames();
        _ui.Test.Runtime.Input.Enqueue(InputEvent.KeyUp(key));
        foreach (var h in held)
        {
            _ui.Test.Runtime.Input.Enqueue(InputEvent.KeyUp(h));
        }

        _ui.Frames();
    }

    [Fact]
    public void TapThenType_EntersKoreanAndLatinText_AndEnterEndsTheEdit()
    {
        _ui.Tap(new Vector2(360f, 640f));
        Assert.True(_field.IsFocused);

        Type("가나다 abc");
        Assert.Equal("가나다 abc", _field.Text);
        Assert.Equal("가나다 abc", _field.TextLabel!.Text);

        Key(Keys.Enter);
        Assert.False(_field.IsFocused);
        Assert.Equal(["가나다 abc"], _ended);
    }

    [Fact]
    public void TypingWithoutFocus_DoesNothing()
    {
        Type("abc");

        Assert.Equal(string.Empty, _field.Text);
    }

    [Fact]
    public void CaretKeys_EditInTheMiddle_AndShiftSelects()
    {
        _field.Focus();
        Type("abcd");

        Key(Keys.Left);
        Key(Keys.Left);
        // Two steps left from the end of "abcd" put the caret at 2, so Backspace removes the "b"
        // and leaves the caret at 1.
        Key(Keys.Back);
        Assert.Equal("acd", _field.Text);
        Assert.Equal(1, _field.CaretPosition);

        Key(Keys.End, Keys.LeftShift);
        // The pair is start and length: "cd" begins at 1 and is 2 long. Typing then replaces the
        // selection.
        Assert.Equal((1, 2), _field.Selection);
        Type("Z");
        Assert.Equal("aZ", _field.Text);

        Key(Keys.A, Keys.LeftControl);
        Key(Keys.Delete);
        Assert.Equal(string.Empty, _field.Text);
    }

    [Fact]
    public void CharacterLimit_StopsTyping()
    {
        _field.CharacterLimit = 4;
        _field.Focus();

        // Six characters against a limit of four: the first four stay and the rest are dropped.
        Type("닉네임입니다");

        Assert.Equal("닉네임입", _field.Text);
    }

    [Fact]
    public void CharacterFilter_DropsRefusedCharacters_AndKeepsTheRest()
    {
        _field.CharacterFilter = char.IsAsciiLetterOrDigit;
        _field.Focus();

        // Both syllables, the space and the exclamation mark are refused. The caret moves only for
        // accepted characters, hence 4.
        Type("한글id 7!x");

        Assert.Equal("id7x", _field.Text);
        Assert.Equal(4, _field.CaretPosition);
    }

    [Fact]
    public void Password_ShowsTheMask_ButKeepsTheText()
    {
        _field.IsPassword = true;
        _field.Focus();

        Type("pw12");

        Assert.Equal("pw12", _field.Text);
        // Only the label is masked, with one bullet per character.
        Assert.Equal("••••", _field.TextLabel!.Text);
    }

    [Fact]
    public void TapElsewhere_EndsTheEdit()
    {
        _field.Focus();
        Type("x");

        // Well above the field. Losing focus this way reports the text just as Enter does.
        _ui.Tap(new Vector2(100f, 100f));

        Assert.False(_field.IsFocused);
        Assert.Equal(["x"], _ended);
    }

    [Fact]
    public void HeldBackspace_Repeats()
    {
        _field.Focus();
        Type("0123456789");

        _ui.Test.Runtime.Input.Enqueue(InputEvent.KeyDown(Keys.Back));
        // The key goes down only once, so further deletions come from the field's own repeat while
        // it is held.
        _ui.Frames(40);
        _ui.Test.Runtime.Input.Enqueue(InputEvent.KeyUp(Keys.Back));
        _ui.Frames();

        // The exact count depends on repeat timing, so the test only asks that at least five of
        // the ten characters are gone. The second argument shows the text on failure.
        Assert.True(_field.Text.Length <= 5, _field.Text);
    }
}
