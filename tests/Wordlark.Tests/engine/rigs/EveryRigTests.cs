/*
 * Adds each packed rig to a bare app's world and expects an empty fault log, then checks through
 * PackedRigs that the packer reports a bad clips line by file and line.
 */
namespace Wordlark.Tests.Engine;

public sealed class EveryRigTests
{
    [Fact]
    public void Every_rig_in_the_data_has_clips_that_name_only_its_own_parts_and_attachments()
    {
        using var app = TestApp.Bare();
        var files = Directory.GetFiles(Repository.PackedData, "*.rig", SearchOption.AllDirectories);

        foreach (var file in files)
            app.Scene.World.Add(new Rig(Path.ChangeExtension(Path.GetRelativePath(Repository.PackedData, file), null)));

        // Without this, an empty data folder would pass.
        Assert.NotEmpty(files);
        Assert.Empty(app.Device.Log.Faults);
    }

    [Fact]
    public void A_wrong_line_in_a_clips_file_stops_the_packing_with_its_place()
    {
        using var rigs = new PackedRigs();

        Assert.Equal((1, "broken.rig: broken.clips, line 3: there is no part \"leg\""), (rigs.ExitCode, rigs.Complaints.Trim()));
    }
}
