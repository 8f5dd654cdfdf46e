/*
 * Keeps the digits typed so far in a list and shows them in a fixed row of boxes. The length of
 * that list is also the cursor, so adding, removing and clearing change the list and then call
 * Refresh, which redraws the whole row from it.
 */
using System.Globalization;

namespace Wordlark.Ui;

/// <summary>A row of boxes that fill with digits from the left. The next one to be filled is framed in blue.</summary>
public sealed class DigitFields : Node
{
    private const float Pitch = 86;
    private readonly List<(Box Frame, Text Label)> _fields = [];
    private readonly List<int> _digits = [];

    public DigitFields(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the row on this node: three boxes stand at x = -86, 0 and 86.
            var frame = Add(new Box(Color.White, 18) { Size = new(74), Border = 4, X = (i - (count - 1) / 2f) * Pitch });
            _fields.Add((frame, frame.Add(new Text("", 42) { Color = Palette.Ink })));
        }

        Refresh();
    }

    public IReadOnlyList<int> Digits => _digits;

    public bool IsFull => _digits.Count == _fields.Count;

    public bool TryAdd(int digit)
    {
        // In a full row the count equals the number of boxes, so indexing a frame with it would
        // throw.
        if (IsFull)
            return false;
        _fields[_digits.Count].Frame.PunchScale(0.1f, 0.15f);
        _digits.Add(digit);
        Refresh();
        return true;
    }

    public void RemoveLastNumber()
    {
        if (_digits.Count > 0)
            _digits.RemoveAt(_digits.Count - 1);
        Refresh();
    }

    public void Clear()
    {
        _digits.Clear();
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (i, (frame, label)) in _fields.Index())
        {
            label.Value = i < _digits.Count ? _digits[i].ToString(CultureInfo.InvariantCulture) : "";
            // In a full row no index equals the count, so no frame is blue.
            frame.BorderColor = i == _digits.Count ? Palette.Blue : Palette.Sand;
        }
    }
}
