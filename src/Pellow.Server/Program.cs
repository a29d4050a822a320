using Pellow.Server;

// Nothing here reacts to a changed settings file, and watching for one would watch the whole working directory.
var builder = WebApplication.CreateBuilder(["--hostBuilder:reloadConfigOnChange=false", .. args]);
if (builder.Configuration["Data"] is not { Length: > 0 } dataFolder)
{
    Console.Error.WriteLine("Usage: server.sh --urls http://127.0.0.1:PORT --Data DIR [--DeleteToken TOKEN]");
    return 2;
}

await using var app = LevelServerApp.Build(builder, new ServerOptions(dataFolder, builder.Configuration["DeleteToken"]));
await app.RunAsync();
return 0;
