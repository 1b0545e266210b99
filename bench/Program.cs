/*
 * Builds the command line of the bench: each command gets its options and an action that passes
 * the parsed values and the console to one verb class. The verb's return value becomes the exit
 * code of the process.
 */
using System.CommandLine;
using Sarvo.Bench;

var window = new Option<bool>("--window") { Description = "Measure whole pictures in a real window" };
var city = new Option<bool>("--city")
{
    Description = "With --window: the city at street level downtown (load, pictures per second, draw calls)",
};
var frame = new Command("frame", "Frame cost of the proving ground, or of the city") { window, city };
// The city flag is tested first in FrameVerb.Run, so with it set the window flag has no effect.
frame.SetAction(r => FrameVerb.Run(r.GetValue(window), Console.Out, r.GetValue(city)));

var minutes = new Option<float>("--minutes")
{
    Description = "Minutes of game time",
    DefaultValueFactory = _ => SoakVerb.DefaultMinutes,
};
var soak = new Command("soak", "Run the proving ground headless for a long time") { minutes };
soak.SetAction(r => SoakVerb.Run(r.GetValue(minutes), Console.Out));

var folder = new Argument<string>("DIR") { Description = "Folder for the pictures" };
// Null when left out, which ShotsVerb takes as every view. For example, "menu,clip-*" takes the
// view menu and those starting with clip-.
var only = new Option<string?>("--view")
{
    Description =
        "Write only these views: names separated by commas; a name ending in * takes every view it starts",
};
// No default factory, so leaving it out gives 0 and no strip is written.
var strip = new Option<int>("--strip")
{
    Description = "Also write N pictures per view, a tenth of a second apart",
};
var shots = new Command("shots", "Write named views from the real renderer as DIR/NAME.png")
{
    folder,
    only,
    strip,
};
shots.SetAction(r => ShotsVerb.Run(r.GetValue(folder)!, r.GetValue(only), Console.Out, r.GetValue(strip)));

var seconds = new Option<float>("--seconds")
{
    Description = "How long to listen",
    DefaultValueFactory = _ => InputVerb.DefaultSeconds,
};
var input = new Command("input", "Open a window and echo the keys and buttons that reach the game")
{
    seconds,
};
input.SetAction(r => InputVerb.Run(r.GetValue(seconds), Console.Out));

// A second option of the same name, because play has its own default of 60 seconds where input has
// 10.
var playSeconds = new Option<float>("--seconds")
{
    Description = "How long to show it",
    DefaultValueFactory = _ => PlayVerb.DefaultSeconds,
};
var play = new Command("play", "Show the proving ground in a window; P pauses, and screen values are echoed")
{
    playSeconds,
};
play.SetAction(r => PlayVerb.Run(r.GetValue(playSeconds), Console.Out));

var root = new RootCommand("Sarvo bench: measurements and pictures, as name: value lines.")
{
    frame,
    soak,
    shots,
    input,
    play,
};
return root.Parse(args).Invoke();
