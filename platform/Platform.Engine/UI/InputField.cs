/*
 * Holds an editable line of text and turns key presses, typed characters and taps into changes to
 * it, then draws the result through child objects it builds itself. Edits work on a character
 * buffer plus two indices, caret and anchor, with the selection lying between them; Commit then
 * copies the buffer to the string that the rest of the class reads and raises ValueChanged.
 * OnUpdate first decides whether the edit goes on, then handles keys, then typed characters, and
 * refreshes the visuals last. Methods that change text, caret or focus set a dirty flag, which the
 * refresh uses and clears.
 */
using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Engine.Input;
using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// A one-line text entry. A tap focuses it; typed and committed text (Korean included, from the window's
/// text input) goes in at the caret; arrows, Home and End move the caret, with Shift they select; Backspace
/// and Delete remove; Ctrl+A selects all. Enter or Escape, or a tap elsewhere, ends the edit and raises
/// <see cref="EditEnded"/>. With <see cref="IsPassword"/> every character shows as <see cref="MaskCharacter"/>.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatEvery = 0.04f;
    /// <summary>
    /// Keys that repeat while held. If several go down in one frame, each acts once and the last in
    /// this order becomes the held key.
    /// </summary>
    private static readonly Keys[] RepeatKeys = [Keys.Back, Keys.Delete, Keys.Left, Keys.Right];

    /// <summary>
    /// The buffer being edited. It may differ from _value only inside an edit step, until Commit
    /// copies it across.
    /// </summary>
    private readonly StringBuilder _text = new();
    private string _value = string.Empty;
    private int _caret;
    /// <summary>
    /// The fixed end of the selection, while _caret is the moving end. It may lie on either side of
    /// the caret; equal values mean nothing is selected.
    /// </summary>
    private int _anchor;
    /// <summary>
    /// Frame of the last press on this field, which lets OnUpdate tell that press from one
    /// elsewhere. It starts at -1 so that no frame matches before the first press.
    /// </summary>
    private long _pressFrame = -1;
    private Keys _heldKey;
    private float _heldSeconds;
    /// <summary>
    /// Time not yet spent on repeats, counted only once _heldSeconds has reached RepeatDelay.
    /// </summary>
    private float _repeatSeconds;
    private float _blink;
    private bool _visualsDirty = true;
    private RectLayout? _viewport;
    private Image? _caretImage;
    private Image? _selectionImage;
    /// <summary>
    /// Label layout count at the last measurement. A different count means the stored x positions
    /// may be out of date.
    /// </summary>
    private int _seenLayouts = -1;
    /// <summary>
    /// This and the two selection edges are measured from the start of the text, before the
    /// sideways slide is subtracted.
    /// </summary>
    private float _caretX;
    private float _selectionX0;
    private float _selectionX1;

    /// <summary>Raised after the text changed by typing or by <see cref="Text"/>.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when an edit ends (Enter, Escape, a tap elsewhere, <see cref="EndEdit"/>), with the text.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised when Enter ends the edit.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// Setting cuts the value to CharacterLimit but does not run CharacterFilter. A changed value
    /// puts the caret at the end and raises ValueChanged; an equal one leaves caret and selection
    /// alone and raises nothing, which also stops a handler that sets the same text again from
    /// looping.
    /// </summary>
    public string Text
    {
        get => _value;
        set
        {
            value ??= string.Empty;
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
            {
                value = value[..CharacterLimit];
            }

            if (value == _value)
            {
                return;
            }

            _text.Clear().Append(value);
            _caret = _anchor = value.Length;
            Commit();
        }
    }

    /// <summary>Most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which typed characters the field takes; null takes every printable one. Applies to the next typed character.</summary>
    public Func<char, bool>? CharacterFilter { get; set; }

    /// <summary>
    /// Affects only what the label shows: Text and the events still carry the real characters.
    /// </summary>
    public bool IsPassword { get; set; }

    public char MaskCharacter { get; set; } = '•';

    /// <summary>Shown in muted colour while the field is empty.</summary>
    public string PlaceholderText
    {
        get => PlaceholderLabel?.Text ?? string.Empty;
        set
        {
            if (PlaceholderLabel is not null)
            {
                PlaceholderLabel.Text = value;
            }
        }
    }

    public Label? TextLabel { get; private set; }

    public Label? PlaceholderLabel { get; private set; }

    public bool IsFocused { get; private set; }

    /// <summary>Caret position, 0..Text.Length.</summary>
    public int CaretPosition => _caret;

    /// <summary>Start and length of the selected text (length 0: none).</summary>
    public (int Start, int Length) Selection => (Math.Min(_anchor, _caret), Math.Abs(_anchor - _caret));

    /// <summary>Pixels between the frame and the text.</summary>
    public float Padding { get; set; } = 18f;

    /// <summary>
    /// Starts an edit with the caret at the end and nothing selected. Call it before SelectAll,
    /// since gaining focus collapses any selection; on a focused field it changes nothing.
    /// </summary>
    public void Focus()
    {
        if (IsFocused || !IsInteractableNow)
        {
            return;
        }

        IsFocused = true;
        _caret = _anchor = _value.Length;
        _blink = 0f;
        _visualsDirty = true;
    }

    /// <summary>
    /// Ends the edit without raising Submitted. The text typed so far is kept, and nothing happens
    /// if the field is not focused.
    /// </summary>
    public void EndEdit() => End(submitted: false);

    public void SelectAll()
    {
        _anchor = 0;
        _caret = _value.Length;
        _visualsDirty = true;
    }

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        _pressFrame = Runtime.Clock.FrameCount;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsInteractableNow)
        {
            return;
        }

        bool wasFocused = IsFocused;
        Focus();
        // The tap that gives focus leaves the caret at the end; only a later tap places it.
        // Subtracting the label's left edge, which moves as long text slides, gives an x measured
        // from the start of the text.
        if (wasFocused && TextLabel is not null)
        {
            _caret = _anchor = IndexAt(TextLabel.Rect.ToLayout(data.Position).X - TextLabel.Rect.Rect.X);
            _visualsDirty = true;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuildParts();
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        base.OnUpdate(deltaSeconds);
        var input = Runtime.Input;
        // Key repeat and caret blink run on the clock's unscaled delta, not on deltaSeconds.
        float dt = Runtime.Clock.UnscaledDeltaTime;
        // A press in this frame that did not reach OnPointerDown here landed elsewhere, so it ends
        // the edit.
        if (IsFocused && input.PointerWentDown && _pressFrame != Runtime.Clock.FrameCount)
        {
            End(submitted: false);
        }

        // A field that stops being interactable during an edit must not go on taking keys.
        if (IsFocused && !IsInteractableNow)
        {
            End(submitted: false);
        }

        if (IsFocused)
        {
            HandleKeys(input, dt);
            foreach (char c in input.TextThisFrame)
            {
                Insert(c);
            }

            _blink += dt;
        }

        // Runs without focus too, so that text set from code and the end of an edit become
        // visible.
        UpdateVisuals();
    }

    private void HandleKeys(InputSystem input, float dt)
    {
        bool shift = input.IsKeyDown(Keys.LeftShift) || input.IsKeyDown(Keys.RightShift);
        bool ctrl = input.IsKeyDown(Keys.LeftControl) || input.IsKeyDown(Keys.RightControl);
        if (input.WasKeyPressed(Keys.Enter))
        {
            End(submitted: true);
            return;
        }

        if (input.WasKeyPressed(Keys.Escape))
        {
            End(submitted: false);
            return;
        }

        if (ctrl && input.WasKeyPressed(Keys.A))
        {
            SelectAll();
        }

        if (input.WasKeyPressed(Keys.Home))
        {
            MoveCaret(0, shift);
        }

        if (input.WasKeyPressed(Keys.End))
        {
            MoveCaret(_value.Length, shift);
        }

        foreach (var key in RepeatKeys)
        {
            if (input.WasKeyPressed(key))
            {
                _heldKey = key;
                _heldSeconds = 0f;
                _repeatSeconds = 0f;
                Press(key, shift);
            }
        }

        if (_heldKey != Keys.None)
        {
            if (!input.IsKeyDown(_heldKey))
            {
                _heldKey = Keys.None;
                return;
            }

            // Held keys repeat after a pause, as a desktop text box does.
            _heldSeconds += dt;
            if (_heldSeconds >= RepeatDelay)
            {
                _repeatSeconds += dt;
                // A long frame can owe several repeats. With 0.1 s gathered, the key acts twice
                // and 0.02 s is carried to the next frame.
                while (_repeatSeconds >= RepeatEvery)
                {
                    _repeatSeconds -= RepeatEvery;
                    Press(_heldKey, shift);
                }
            }
        }
    }

    /// <summary>
    /// Applies one key step. The selection cases must stay above the single-character ones, or
    /// Backspace would take one character instead of the selected range. Backspace at the start and
    /// Delete at the end match no case.
    /// </summary>
    private void Press(Keys key, bool shift)
    {
        var (start, length) = Selection;
        switch (key)
        {
            case Keys.Back when length > 0:
            case Keys.Delete when length > 0:
                Remove(start, length);
                break;
            case Keys.Back when _caret > 0:
                Remove(_caret - 1, 1);
                break;
            case Keys.Delete when _caret < _value.Length:
                Remove(_caret, 1);
                break;
            case Keys.Left:
                // Without Shift, an arrow collapses a selection to its edge instead of stepping.
                // With characters 1 to 4 of "hello" selected, Left puts the caret at 1 and Right
                // at 4.
                MoveCaret(length > 0 && !shift ? start : _caret - 1, shift);
                break;
            case Keys.Right:
                MoveCaret(length > 0 && !shift ? start + length : _caret + 1, shift);
                break;
        }
    }

    /// <summary>
    /// Clamps the position, so callers may pass one step too far, such as -1 for Left at the start.
    /// Without select the anchor follows the caret and the selection is dropped.
    /// </summary>
    private void MoveCaret(int position, bool select)
    {
        _caret = Math.Clamp(position, 0, _value.Length);
        if (!select)
        {
            _anchor = _caret;
        }

        _blink = 0f;
        _visualsDirty = true;
    }

    /// <summary>
    /// Puts one typed character at the caret, replacing any selection. Control characters are
    /// dropped here.
    /// </summary>
    private void Insert(char c)
    {
        if (char.IsControl(c) || (CharacterFilter is not null && !CharacterFilter(c)))
        {
            return;
        }

        var (start, length) = Selection;
        // The selection goes before the limit is checked, so a full field still accepts a
        // replacement. With a limit of 5 and "ell" selected in "hello", typing "a" leaves "ho",
        // then gives "hao" with the caret at 2.
        if (length > 0)
        {
            _text.Remove(start, length);
            _caret = start;
        }

        if (CharacterLimit > 0 && _text.Length >= CharacterLimit)
        {
            _anchor = _caret;
            // The selection has already left the buffer, so it must be committed even though the
            // new character is refused. This can happen when the limit was lowered below the
            // text's length.
            if (length > 0)
            {
                Commit();
            }

            return;
        }

        _text.Insert(_caret, c);
        _caret++;
        _anchor = _caret;
        Commit();
    }

    /// <summary>
    /// The range must lie inside the buffer; Press checks this before calling. Caret and anchor
    /// both end at the start of the gap.
    /// </summary>
    private void Remove(int start, int length)
    {
        _text.Remove(start, length);
        _caret = _anchor = start;
        Commit();
    }

    /// <summary>
    /// Publishes the buffer. Callers set caret and anchor first and do nothing afterwards, so a
    /// ValueChanged handler sees a consistent field and may set Text itself.
    /// </summary>
    private void Commit()
    {
        _value = _text.ToString();
        _blink = 0f;
        _visualsDirty = true;
        ValueChanged?.Invoke(_value);
    }

    private void End(bool submitted)
    {
        if (!IsFocused)
        {
            return;
        }

        // State is cleared before the events, so a handler that calls EndEdit returns at the check
        // above. EditEnded reads _value after Submitted has run, so it carries any text a
        // Submitted handler has set.
        IsFocused = false;
        _anchor = _caret;
        _heldKey = Keys.None;
        _visualsDirty = true;
        if (submitted)
        {
            Submitted?.Invoke(_value);
        }

        EditEnded?.Invoke(_value);
    }

    /// <summary>
    /// Builds the viewport and its children once; a second call returns at the check on TextLabel.
    /// </summary>
    private void BuildParts()
    {
        if (TextLabel is not null)
        {
            return;
        }

        var viewport = new SceneObject("Viewport");
        _viewport = viewport.AddComponent<RectLayout>();
        viewport.AddComponent<Mask>();
        var selection = new SceneObject("Selection");
        selection.AddComponent<RectLayout>();
        _selectionImage = selection.AddComponent(new Image { Color = new Color(90, 150, 255) * 0.45f, HitTarget = false });
        selection.SetParent(viewport);
        var placeholder = new SceneObject("Placeholder");
        placeholder.AddComponent<RectLayout>();
        PlaceholderLabel = placeholder.AddComponent(new Label { FontSize = 30f, Alignment = UiAlign.Left, Color = new Color(150, 158, 184), RichTextEnabled = false });
        placeholder.GetComponent<RectLayout>()!.Stretch();
        placeholder.SetParent(viewport);
        var text = new SceneObject("Text");
        text.AddComponent<RectLayout>();
        // Markup is off so that the label shows exactly the string that XAt measures; tags read as
        // markup would put the caret in the wrong place.
        TextLabel = text.AddComponent(new Label { FontSize = 30f, Alignment = UiAlign.Left, RichTextEnabled = false });
        var textRect = text.GetComponent<RectLayout>()!;
        // Anchored to the viewport's left edge over its full height, so the offsets alone set its
        // width and slide.
        textRect.AnchorMin = Vector2.Zero;
        textRect.AnchorMax = new Vector2(0f, 1f);
        textRect.Pivot = new Vector2(0f, 0.5f);
        textRect.OffsetMin = Vector2.Zero;
        textRect.OffsetMax = new Vector2(10f, 0f);
        text.SetParent(viewport);
        var caret = new SceneObject("Caret");
        caret.AddComponent<RectLayout>();
        _caretImage = caret.AddComponent(new Image { Color = Color.White, HitTarget = false });
        caret.SetParent(viewport);
        viewport.SetParent(Owner);
        // Padding is read here, so it has to be set before the parts are built.
        _viewport.Stretch(Padding, 6f, Padding, 6f);
    }

    private void UpdateVisuals()
    {
        if (TextLabel is null || _viewport is null || _caretImage is null || _selectionImage is null)
        {
            return;
        }

        if (_visualsDirty)
        {
            // The mask has one character for each real one, so caret and selection indices fit
            // both strings. The label must be set before XAt measures it below.
            TextLabel.Text = IsPassword ? new string(MaskCharacter, _value.Length) : _value;
            PlaceholderLabel!.Enabled = _value.Length == 0 && !IsFocused;
        }

        // Measuring allocates, so positions are worked out only when the text, caret or layout changed.
        if (_visualsDirty || _seenLayouts != TextLabel.LayoutCount)
        {
            _seenLayouts = TextLabel.LayoutCount;
            _caretX = XAt(_caret);
            var (s0, l0) = Selection;
            _selectionX0 = XAt(s0);
            _selectionX1 = XAt(s0 + l0);
        }

        float viewWidth = _viewport.Rect.Width;
        float textWidth = TextLabel.TextSize.X;
        var textRect = TextLabel.Rect;
        // Long text slides left so the caret stays in view.
        float shift = IsFocused ? Math.Max(0f, Math.Min(_caretX - viewWidth + 4f, textWidth - viewWidth + 4f)) : 0f;
        // For a view 200 wide, text 300 wide and the caret at 300, the shift is 104 and the caret
        // is drawn at 196, leaving room for its 3 pixels. With the caret at 100 the shift is 0.
        textRect.OffsetMin = new Vector2(-shift, 0f);
        textRect.OffsetMax = new Vector2(-shift + Math.Max(10f, textWidth + 4f), 0f);
        float lineHeight = Math.Max(TextLabel.FontSize * 1.15f, 10f);
        var (start, length) = Selection;
        // Lit for the first 0.55 of each second. Edits and moves reset _blink to 0, so the caret
        // shows at once after them.
        _caretImage.Enabled = IsFocused && (_blink % 1f) < 0.55f && length == 0;
        // The caret and selection are siblings of the text, not its children, so the same shift is
        // subtracted from each.
        _caretImage.Rect.Place(new Vector2(0f, 0.5f), new Vector2(_caretX - shift, 0f), new Vector2(3f, lineHeight), new Vector2(0f, 0.5f));
        _selectionImage.Enabled = IsFocused && length > 0;
        if (length > 0)
        {
            _selectionImage.Rect.Place(new Vector2(0f, 0.5f), new Vector2(_selectionX0 - shift, 0f), new Vector2(_selectionX1 - _selectionX0, lineHeight), new Vector2(0f, 0.5f));
        }

        _visualsDirty = false;
    }

    /// <summary>
    /// Width of the shown text before the index, using the same rounded font size and weight as the
    /// label's own layout. The index is capped because the label can lag behind _value until the
    /// next UpdateVisuals.
    /// </summary>
    private float XAt(int index)
    {
        if (TextLabel is null || index <= 0 || Scene is null)
        {
            return 0f;
        }

        string shown = TextLabel.Text;
        index = Math.Min(index, shown.Length);
        var font = Runtime.Fonts.Get(MathF.Round(TextLabel.FontSize), TextLabel.Bold);
        return font.MeasureString(shown[..index]).X;
    }

    /// <summary>
    /// Finds the gap between characters nearest to x. With gaps at 0, 10 and 20, x = 14 gives 1; at
    /// 15 the strict comparison keeps the lower index, again 1. Each step measures a prefix anew,
    /// which is acceptable for a tap but costly per frame.
    /// </summary>
    private int IndexAt(float x)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i <= _value.Length; i++)
        {
            float d = MathF.Abs(XAt(i) - x);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }

        return best;
    }
}
