namespace Wordlark.Core;

/// <summary>Keeps the campaign parameters of the link that opened the app. The first link with a source is the last.</summary>
public sealed class ProcessDeepLinkManager : Component
{
    protected override void OnCreate()
    {
        var data = AppSaveData.Instance;
        if (data.UtmSource != "" || Stage.Current.Device.Link?.Split('#')[0].Split('?', 2) is not [_, var query])
            return;

        foreach (var parameter in query.Trim('?').Split('&'))
        {
            // Each part is decoded once, after the split, so that an encoded "&" or "=" stays within its value.
            switch (parameter.Split('=').Select(Uri.UnescapeDataString).ToArray())
            {
                case ["utm_source", var value, ..]: data.UtmSource = value; break;
                case ["utm_medium", var value, ..]: data.UtmMedium = value; break;
                case ["utm_campaign", var value, ..]: data.UtmCampaign = value; break;
                case ["utm_content", var value, ..]: data.UtmContent = value; break;
                case ["utm_term", var value, ..]: data.UtmTerm = value; break;
            }
        }
    }
}
