using Wordlark.Films;

Dictionary<string, Func<Film>> scripts = new()
{
    ["intro"] = () => new Intro(),
    ["ducks"] = () => new Ducks(),
    ["rainbow"] = () => new Rainbow(),
    ["farm"] = () => new Farm(),
    ["picnic"] = () => new Picnic(),
    ["train"] = () => new Train(),
    ["balloons"] = () => new Balloons(),
    ["moon"] = () => new Moon(),
    ["boat"] = () => new Boat(),
    ["kite"] = () => new Kite(),
    ["seed"] = () => new Seed(),
};

if (args is not [var name, var clip] || !scripts.TryGetValue(name, out var script))
{
    Console.Error.WriteLine($"usage: {string.Join('|', scripts.Keys)} FILE.mp4");
    return 2;
}

Studio.Shoot(script, clip);
return 0;
