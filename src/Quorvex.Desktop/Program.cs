using System.CommandLine;
using Quorvex.Desktop;
using Quorvex.Hosting;

// Only a debug build offers the developers' panels, which hand out coins.
#if DEBUG
const bool IsDebugBuild = true;
#else
const bool IsDebugBuild = false;
#endif

var dataDir = new Option<string>("--data-dir") { Description = "Keep the saved game in this folder.", HelpName = "DIR" };
var noOpenGl = new Option<bool>("--no-opengl") { Description = "Draw on the processor, for a graphics driver that misbehaves." };
var link = new Argument<string?>("link") { Description = "A link to open in the game.", Arity = ArgumentArity.ZeroOrOne };
dataDir.Validators.Add(given =>
{
    if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value) || token.Value.StartsWith("--")))
        given.AddError("Option '--data-dir' needs a folder.");
});
link.Validators.Add(given =>
{
    if (given.Tokens is [{ Value: var text }] && !(Uri.TryCreate(text, UriKind.Absolute, out var address) && !address.IsFile))
        given.AddError($"'{text}' is neither an option nor a link.");
});

var command = new RootCommand($"{Device.ProductName}: multi-hand video poker, played for fun.") { dataDir, noOpenGl, link };
command.SetAction(given => DesktopHost.Run(new() { AllowOpenGl = !given.GetValue(noOpenGl) }, shell =>
{
    var folder = given.GetValue(dataDir) ?? DataFolder.DefaultPath;
    var app = new QuorvexApp(new(folder, shell) { LaunchAddress = given.GetValue(link), IsDebugBuild = IsDebugBuild });
    return new(app.Boot, app.Dispose);
}));

var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
if (parsed.Errors is not [var error, ..])
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

Console.Error.WriteLine($"{error.Message} Try --help.");
return 2;
