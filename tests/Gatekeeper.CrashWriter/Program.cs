using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

// Writes a growing counter and a long string to the preference file as fast as it can, so that a
// kill lands at an arbitrary point of a write. Prints "ready" once the first write is on disk.
var store = new PreferenceStore(args[0], new EngineLog());
var padding = new string('x', 4096);
for (var i = 1; ; i++)
{
    store.SetInt("counter", i);
    store.SetString("padding", padding + i);
    store.Flush();
    if (i == 1) Console.WriteLine("ready");
}
