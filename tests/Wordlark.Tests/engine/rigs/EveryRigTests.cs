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

        Assert.NotEmpty(files);
        Assert.Empty(app.Device.Log.Faults);
    }
}
