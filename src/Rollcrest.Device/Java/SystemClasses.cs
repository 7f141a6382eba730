/*
 * Supplies the few Java and Android classes needed to fill a string array and to start an intent.
 * A parsed Uri is simply the argument itself, and an intent is an object whose getters return what
 * its constructor or setters stored. startActivity reads them back for the journal.
 */
namespace Rollcrest.Device;

/// <summary>The few classes of the phone's own system that the game calls. An intent is journalled and starts nothing.</summary>
static class SystemClasses
{
    public static void Install(Phone phone)
    {
        var platform = phone.World.Platform;
        platform.DefineClass("java.lang.String");
        platform.DefineClass("java.lang.reflect.Array")
            .Answers("newInstance", arguments => new string[(int)arguments[1]!])
            .Does("set", arguments => ((string?[])arguments[0]!)[(int)arguments[1]!] = (string?)arguments[2]);

        platform.DefineClass("android.net.Uri").Answers("parse", arguments => arguments[0]);
        platform.DefineClass("android.content.Intent")
            .Answers("ACTION_VIEW", _ => "android.intent.action.VIEW")
            .Constructs(NewIntent);
        platform.Activity.Does("startActivity", arguments =>
        {
            var intent = (JavaObject)arguments[0]!;
            phone.Journal.Write("intent", ("action", intent.Call("getAction")), ("data", intent.Call("getData")), ("package", intent.Call("getPackage")));
        });
    }

    static JavaObject NewIntent(object?[] actionAndData)
    {
        var intent = new JavaObject("android.content.Intent");
        // Constructor arguments fill the properties in this order, and missing ones stay null.
        foreach (var (index, property) in new[] { "Action", "Data", "Package" }.Index())
        {
            // Declared inside the loop, so that each property's getter and setter share a variable
            // of their own; outside it, all three properties would share one.
            var value = actionAndData.ElementAtOrDefault(index);
            intent.Answers($"get{property}", _ => value).Does($"set{property}", arguments => value = arguments[0]);
        }
        return intent;
    }
}
