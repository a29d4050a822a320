using Pellow.Server;

// Nothing here reacts to a changed settings file, and watching for one would watch the whole working directory.
var builder = WebApplication.CreateBuilder(["--hostBuilder:reloadConfigOnChange=false", .. args]);
if (StartUp.Check(builder) is { } problem)
{
    Console.Error.WriteLine(problem);
    return StartUp.Refused;
}

var dataFolder = builder.Configuration["Data"]!;
await using var app = LevelServerApp.Build(builder, new ServerOptions(dataFolder, builder.Configuration["DeleteToken"]));
if (StartUp.FolderProblem(dataFolder) is { } readOnly)
    Console.Error.WriteLine(readOnly);
try
{
    await app.StartAsync();
}
catch (Exception error)
{
    Console.Error.WriteLine(StartUp.Failure(error));
    return StartUp.Refused;
}
foreach (var warning in StartUp.Warnings(app.Urls))
    Console.Error.WriteLine(warning);
await app.WaitForShutdownAsync();
return 0;
