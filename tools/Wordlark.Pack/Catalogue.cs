/*
 * Turns the files under the data folder into jobs, chosen by the ending of each name, and adds
 * jobs for what comes from the npm packages. Listing a job packs nothing: it holds a function that
 * Packer calls later, which notes in its Reads the files that it depends on. The jobs share one
 * SvgLibrary, and with it the typefaces and the icon package that it loads on demand.
 */
namespace Wordlark.Pack;

/// <summary>Says what becomes of each file under data/, and what the app takes from its npm packages.</summary>
public sealed class Catalogue(string data, string modules)
{
    /// <summary>What clips are made from. The app reads the clips, and the scripts to know who speaks.</summary>
    private static readonly string[] Sources = ["sounds.tsv", ".tune", ".stamp", ".md"];

    private static readonly (string From, string To)[] FromPackages =
    [
        (Fonts.Andika, "fonts/andika.ttf"),
        (Fonts.Fredoka, "fonts/fredoka.ttf"),
        ("@expo-google-fonts/fredoka/LICENSE_FONT", "licences/fredoka.txt"),
    ];

    private readonly SvgLibrary _library = new(data, modules);

    public IEnumerable<Job> Jobs() => Directory.GetFiles(data, "*", SearchOption.AllDirectories)
        .SelectMany(file => JobsFor(Path.GetRelativePath(data, file).Replace('\\', '/')))
        .Concat(FromPackages.Select(file => Copy(Path.Combine(modules, file.From), file.To)))
        .Append(new Job("licences/andika.txt", reads =>
            [new Output("licences/andika.txt", Fonts.LicenceIn(reads.Note(Path.Combine(modules, Fonts.Andika))))]));

    /// <summary>
    /// The order of the tests matters: name.rig.svg and name.sheet.svg also end with .svg, so the
    /// plain picture has to come after them.
    /// </summary>
    private IEnumerable<Job> JobsFor(string path)
    {
        var file = Path.Combine(data, path);
        if (path.EndsWith(RigSource.DrawingSuffix, StringComparison.Ordinal))
            return [PackRig(path[..^RigSource.DrawingSuffix.Length])];
        // Clips with a drawing beside them are packed by the drawing's job. Clips alone, which
        // must extend another rig, get their own: cast/zure.clips gives cast/zure.rig.
        if (path.EndsWith(RigSource.ClipsSuffix, StringComparison.Ordinal))
            return File.Exists(Path.ChangeExtension(file, RigSource.DrawingSuffix))
                ? []
                : [PackRig(Path.ChangeExtension(path, null))];
        if (path.EndsWith(SvgLibrary.SheetSuffix, StringComparison.Ordinal))
            return [new Job(path, reads => PackSheet(path[..^SvgLibrary.SheetSuffix.Length], _library.Open(file, reads)))];
        if (path.EndsWith(".svg", StringComparison.Ordinal))
            return [new Job(path, reads => [Picture(path[..^".svg".Length], SvgRecorder.Whole(_library.Open(file, reads)))])];
        if (Path.GetFileName(path) == SvgLibrary.IconList)
            return SvgLibrary.IconsIn(file).Select(row => PackIcon(path, row.Name, row.Icon));
        return Sources.Any(ending => path.EndsWith(ending, StringComparison.Ordinal)) ? [] : [Copy(file, path)];
    }

    private static IEnumerable<Output> PackSheet(string name, XElement sheet) =>
        Sheet.Ids(sheet).Select(id => Picture($"{name}/{id}", Sheet.Record(sheet, id)));

    /// <summary>
    /// The job's name holds the icon as well as the picture's name, so a changed row in the list
    /// makes a new job, which the ledger does not know and Packer therefore runs.
    /// </summary>
    private Job PackIcon(string list, string name, string icon) => new($"{list} ({name}, {icon})", reads =>
        [Picture(list[..^SvgLibrary.IconList.Length] + name, SvgRecorder.Whole(_library.Icon(icon, reads)))]);

    private Job PackRig(string name) => new($"{name}.rig", reads =>
    {
        var packed = RigWriter.ToBytes(RigSource.Open(data, name, _library, reads));
        // The finished bytes are checked, and a throw here reaches Packer before it has written
        // anything for this job.
        return Engine.Rig.FaultsIn(packed) is [_, ..] faults
            ? throw new InvalidDataException(string.Join("; ", faults))
            : [new Output($"{name}.rig", packed)];
    });

    private static Output Picture(string name, Recording recording) => new($"{name}.pic", recording.ToBytes());

    private static Job Copy(string file, string to) => new(to, reads => [new Output(to, File.ReadAllBytes(reads.Note(file)))]);
}
