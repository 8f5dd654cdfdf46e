/*
 * Packs first, then draws the preview if asked, even when some jobs failed; the exit code is 2 for
 * wrong arguments, 1 for a failure or an unmatched preview, otherwise 0.
 */
using Wordlark.Pack;

if (args is not [var data, var modules, var output, .. var preview] || preview.Length == 1)
{
    Console.Error.WriteLine("usage: tools/pack.sh [SHEET.png NAME...]   also draws the pictures whose names begin with a NAME");
    return 2;
}

var failures = new Packer(output).Run(new Catalogue(data, modules).Jobs()).Failures;
foreach (var failure in failures)
    Console.Error.WriteLine(failure);
if (preview is [var sheet, .. var names] && !new Preview(output).Draw(names, sheet))
{
    Console.Error.WriteLine($"No picture's name begins with {string.Join(" or ", names)}.");
    return 1;
}
return failures.Count == 0 ? 0 : 1;
