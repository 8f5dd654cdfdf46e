/*
 * Shoots one named film into a clip file, or prints the usage and returns 2.
 */
using Wordlark.Films;

if (args is not [var name, var clip] || !Repertoire.Scripts.TryGetValue(name, out var script))
{
    Console.Error.WriteLine($"usage: {string.Join('|', Repertoire.Scripts.Keys)} FILE.mp4");
    return 2;
}

Studio.Shoot(script, clip, Repertoire.HeightOf(name), Repertoire.LossOf(name));
return 0;
