/*
 * Turns the text into clips of the rig, line by line. An unindented line begins a clip and enters
 * it in the rig; the indented lines after it add curves, attachment changes and events to that
 * clip, which is kept in a field between lines. Names are looked up in the rig as they are met, so
 * its parts and slots must be there before Read. A FormatException from any helper costs only the
 * rest of its line: Read reports it and goes on.
 */
using System.Globalization;

namespace Wordlark.Engine;

/// <summary>Reads a .clips file into its rig. The format is described in data/cast/README.md.</summary>
internal sealed class RigClipReader(RigData rig, Action<string> report)
{
    /// <summary>
    /// Takes the indented lines that come before any clip; it is never entered in the rig.
    /// </summary>
    private RigClip _clip = new("", 0);

    public void Read(string file, string text)
    {
        var lines = text.Split('\n');
        for (var line = 0; line < lines.Length; line++)
        {
            var words = lines[line].Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            try
            {
                // Blank lines must leave here, since looking at the first character of an empty
                // line would throw something that is not caught below.
                if (words is [] or ["extends", _])
                    continue;
                if (char.IsWhiteSpace(lines[line][0]))
                    ReadLine(words);
                else
                    Begin(file, words);
            }
            catch (FormatException fault)
            {
                report($"{file}, line {line + 1}: {fault.Message}");
            }
        }
    }

    private void Begin(string file, string[] words)
    {
        if (words is not [var name, var seconds, .. var flags] || Number(seconds) <= 0 || flags.Except(["cut", "hold"]).Any())
            throw new FormatException("a clip begins with: name seconds [hold] [cut]");
        _clip = new RigClip(name, Number(seconds)) { File = file, Cuts = flags.Contains("cut"), Holds = flags.Contains("hold") };
        // A repeated name replaces the earlier clip. As the clip is entered before its lines are
        // read, "use" has to check that it has not found the clip itself.
        rig.Clips[name] = _clip;
    }

    private void ReadLine(string[] words)
    {
        // The order matters: the last pattern would also take longer "event" and "show" lines, as
        // a part and a property.
        switch (words)
        {
            case ["event", _, ..]:
                foreach (var (time, name) in words[1..].Select(Key))
                    AddEvent(time, name);
                break;
            case ["use", var name]:
                Use(rig.Clips.GetValueOrDefault(name) is { } used && used != _clip ? used : throw Unknown("earlier clip", name));
                break;
            case [var slots, "show", _, ..]:
                foreach (var (slot, _) in Sides(slots))
                    Show(rig.Slots.GetValueOrDefault(slot) ?? throw Unknown("slot", slot), words[2..]);
                break;
            case [var parts, var property, _, ..]:
                foreach (var (part, side) in Sides(parts))
                    Move(rig.Named.GetValueOrDefault(part) ?? throw Unknown("part", part), side, property, words[2..]);
                break;
            default:
                throw new FormatException("expected: part property keys");
        }
    }

    /// <summary>
    /// Goes in after the last event that is not later, so the list stays in order of time and equal
    /// times keep their written order.
    /// </summary>
    private void AddEvent(float time, string name) =>
        _clip.Events.Insert(_clip.Events.FindLastIndex(other => other.Time <= time) + 1, (time, name));

    private void Use(RigClip used)
    {
        // The nearest whole number of laps, then a speed that makes them fit. A 0.6 s clip in a 2
        // s one runs 3 laps at speed 0.9, and a change at 0.3 s in the second lap falls at (0.6 +
        // 0.3) / 0.9 = 1 s.
        var laps = Math.Max(1, (int)MathF.Round(_clip.Duration / used.Duration));
        var speed = laps * used.Duration / _clip.Duration;
        // With a finite period the remainder at the very end would be 0, throwing a single lap
        // back to its start.
        var period = laps == 1 ? float.PositiveInfinity : used.Duration;
        foreach (var (channel, factor, curve) in used.Curves)
            _clip.Curves.Add((channel, factor, new RepeatedCurve(curve, period, speed)));
        for (var lap = 0; lap < laps; lap++)
            foreach (var change in used.Changes)
                _clip.Changes.Add(change with { Time = (lap * used.Duration + change.Time) / speed });
    }

    private void Show(RigSlot slot, string[] keys)
    {
        // Dress lets the last change that is due win, so the keys are sorted by time.
        foreach (var (time, attachment) in keys.Select(Key).OrderBy(key => key.Time))
        {
            if (!slot.Attachments.Contains(attachment))
                throw Unknown("attachment", attachment);
            _clip.Changes.Add((time, slot.Index, attachment));
        }
    }

    /// <summary>
    /// Curves hold distances from rest, so a scale of 1.2 is stored as 0.2. The side mirrors only x
    /// and turn: "arm-* turn 30" gives 30 on the right and -30 on the left.
    /// </summary>
    private void Move(RigPart part, float side, string property, string[] keys)
    {
        (float AtRest, (int Channel, float Factor)[] Drives) meaning = property switch
        {
            "x" => (0, [(RigChannel.X, side)]),
            "y" => (0, [(RigChannel.Y, 1)]),
            "turn" => (0, [(RigChannel.Turn, side)]),
            "scale" => (1, [(RigChannel.ScaleX, 1), (RigChannel.ScaleY, 1)]),
            "sx" => (1, [(RigChannel.ScaleX, 1)]),
            "sy" => (1, [(RigChannel.ScaleY, 1)]),
            "squash" => (0, [(RigChannel.ScaleX, 1), (RigChannel.ScaleY, -1)]),
            "alpha" => (part.Alpha, [(RigChannel.Alpha, 1)]),
            _ => throw Unknown("property", property),
        };
        IRigCurve curve = keys[0] == "wave" ? Wave(keys[1..]) : Keyed(keys, meaning.AtRest);
        foreach (var (channel, factor) in meaning.Drives)
            _clip.Curves.Add((part.Index * RigChannel.Count + channel, factor, curve));
    }

    private KeyedCurve Keyed(string[] words, float rest)
    {
        var keys = new List<RigKey>();
        foreach (var (time, value) in words.Select(Key))
        {
            // Equal times are let through and make the curve jump.
            if (keys.Count > 0 && time < keys[^1].Time)
                throw new FormatException("keys must be in order of time");
            keys.Add(new RigKey(time, Number(value.TrimEnd('!')) - rest, value.EndsWith('!')));
        }
        if (keys[0].Time > 0)
            keys.Insert(0, new RigKey(0, 0));
        // Returns to rest at the end, unless the clip holds or the last key has no time. In a 2 s
        // clip "0.5:30" becomes 0 at 0 s, 30 at 0.5 s and 0 at 2 s, while a bare "30" stays at 30
        // throughout.
        if (keys[^1].Time < _clip.Duration && !_clip.Holds && words[^1].Contains(':'))
            keys.Add(new RigKey(_clip.Duration, 0));
        return new KeyedCurve([.. keys]);
    }

    private WaveCurve Wave(string[] words)
    {
        var stretch = words.LastOrDefault()?.Split("..") is [var from, var to] ? new[] { Time(from), Time(to) } : null;
        var numbers = Array.ConvertAll(stretch is null ? words : words[..^1], Number);
        // Without a stretch the comparison is between nulls and so false.
        if (numbers.Length is < 2 or > 3 || stretch?[0] >= stretch?[1])
            throw new FormatException("expected: wave size cycles [lag] [from..to]");
        var lag = numbers.ElementAtOrDefault(2);
        return new WaveCurve(numbers[0], numbers[1], lag, stretch?[0] ?? 0, stretch?[1] ?? _clip.Duration, stretch is not null);
    }

    /// <summary>"arm-*" is the right arm and, in mirror image, the left one.</summary>
    private static (string Name, float Side)[] Sides(string name) =>
        name.EndsWith('*') ? [(name[..^1] + "right", 1), (name[..^1] + "left", -1)] : [(name, 1)];

    /// <summary>
    /// A word without a colon counts as a key at time 0.
    /// </summary>
    private (float Time, string Value) Key(string word) =>
        word.Split(':') is [var time, var value] ? (Time(time), value) : (0, word);

    private float Time(string word) =>
        (word == "end" ? _clip.Duration : Number(word)) is >= 0 and var time && time <= _clip.Duration
            ? time
            : throw new FormatException($"{word} lies outside the clip");

    private static float Number(string word) => float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static FormatException Unknown(string what, string name) => new($"there is no {what} \"{name}\"");
}
