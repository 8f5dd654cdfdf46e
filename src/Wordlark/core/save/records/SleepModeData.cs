using System.Globalization;
using System.Text.Json.Serialization;

namespace Wordlark.Core;

/// <summary>The bedtime settings, and how far the current bedtime has got. Times are local.</summary>
public sealed class SleepModeData
{
    public const int DeactivationIntervalHours = 6;
    public const string DateTimeFormat = "yyyy.MM.dd HH:mm:ss";

    public bool EnableActivityBrushYourTeeth { get; set; } = true;
    public bool EnableActivityShower { get; set; } = true;
    public bool EnableActivityPutOnPajamas { get; set; } = true;
    public bool EnableActivityVideo { get; set; } = true;

    /// <summary>When bedtime begins, in <see cref="DATETIME_FORMAT"/>; empty when none is set.</summary>
    public string ActivationDateTime { get; set; } = "";
    public bool CompletedActivityBrushYourTeeth { get; set; }
    public bool CompletedActivityShower { get; set; }
    public bool CompletedActivityPutOnPajamas { get; set; }
    public bool CompletedActivityVideo { get; set; }
    public ClothesKind PajamaMask { get; set; }
    public ClothesKind PajamaShirt { get; set; }
    public ClothesKind PajamaPants { get; set; }
    public ClothesKind PajamaSlippers { get; set; }

    [JsonIgnore]
    public DateTime? ActivationTime
    {
        get => DateTime.TryParseExact(ActivationDateTime, DateTimeFormat, CultureInfo.InvariantCulture, default, out var time)
            ? time
            : null;
        set => ActivationDateTime = value?.ToString(DateTimeFormat, CultureInfo.InvariantCulture) ?? "";
    }

    [JsonIgnore]
    public DateTime? DeactivationTime => ActivationTime?.AddHours(DeactivationIntervalHours);

    [JsonIgnore]
    public bool IsDeactivationTimeExpired => DeactivationTime <= Clock.Now;

    public bool IsSleepModeActive() => ActivationTime <= Clock.Now && !IsDeactivationTimeExpired;

    public bool IsAllActivitiesCompleted() => GetEnabledActivities().Values.All(completed => completed);

    /// <summary>The enabled activities in their order, each with whether it is done.</summary>
    public OrderedDictionary<ActivityCardType, bool> GetEnabledActivities()
    {
        var activities = new OrderedDictionary<ActivityCardType, bool>();
        if (EnableActivityBrushYourTeeth)
            activities.Add(ActivityCardType.BrushYourTeeth, CompletedActivityBrushYourTeeth);
        if (EnableActivityShower)
            activities.Add(ActivityCardType.ShowerCard, CompletedActivityShower);
        if (EnableActivityPutOnPajamas)
            activities.Add(ActivityCardType.PutOnPajamasCard, CompletedActivityPutOnPajamas);
        if (EnableActivityVideo)
            activities.Add(ActivityCardType.VideoCard, CompletedActivityVideo);
        return activities;
    }

    public void Choose(ClothesAsset garment) => _ = garment.ClothesType switch
    {
        ClothesType.Mask => PajamaMask = garment.ClothesKind,
        ClothesType.Shirt => PajamaShirt = garment.ClothesKind,
        ClothesType.Pants => PajamaPants = garment.ClothesKind,
        _ => PajamaSlippers = garment.ClothesKind,
    };

    /// <summary>What Zure goes to bed in: all that was chosen but the slippers.</summary>
    public List<ClothesAsset> ChosenPajamas() =>
        [new(ClothesType.Mask, PajamaMask), new(ClothesType.Shirt, PajamaShirt), new(ClothesType.Pants, PajamaPants)];
}

/// <summary>The steps of the bedtime routine.</summary>
public enum ActivityCardType { BrushYourTeeth, ShowerCard, PutOnPajamasCard, VideoCard }

/// <summary>The pattern of a pyjama garment. Stored as its number.</summary>
public enum ClothesKind { NotSet = 0, Bear = 1, Penguin = 2, Stars = 3, Unicorn = 4 }
