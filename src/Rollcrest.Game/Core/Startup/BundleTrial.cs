using System.Security.Cryptography;

namespace Rollcrest.Game;

/// <summary>
/// Keeps the last good tables, as a phone keeps its last good system through an update. A downloaded bundle is on trial
/// until a launch with it has shown the lobby and built a race. A launch that ends once the main scene has taken its
/// tables and before the lobby, or while a race is being built, leaves its mark on disk; the next start then goes back to the tables before the bundle and refuses it,
/// by its hash, from then on, however often the server sends it again. A player who closes the game in the lobby
/// without riding has still seen a race built there, and one who gives up on the loading bar has run nothing of the
/// bundle yet, so neither alone ever costs a bundle.
/// </summary>
public static class BundleTrial
{
    /// <summary>
    /// A race is built in well under a second even on a slow phone. A build this long is stuck, and the player, who sees
    /// the loading bar stand still, is about to give up on the game.
    /// </summary>
    public const float MostBuildSeconds = 15;

    /// <summary>Enough for years of bundles, while a server that sends a new one every launch cannot fill the disk.</summary>
    const int MostRefused = 64;

    /// <summary>Where a launch with the bundle stands: an end in the first two fails it; waiting is between launches, until the main scene takes the tables, or after a quit in good order.</summary>
    enum Phase { starting, building, waiting }

    static string Folder => Path.GetDirectoryName(LoadingManager.CachePath)!;
    static string StatePath => Path.Join(Folder, "trial");

    /// <summary>The bytes of the last bundle that proved itself; with none, the built-in tables are the good ones.</summary>
    public static string GoodPath => LoadingManager.CachePath + ".good";

    /// <summary>The hash of the bundle on trial in this launch, once it has been handed to the main scene.</summary>
    static string? inForce;
    static bool hasBuilt, hasReachedLobby, isWatchingQuit;
    /// <summary>When the build under way began, in the time that passes rather than by the wall clock, which may be set.</summary>
    static long? buildStarted;

    /// <summary>At start: a launch before this one that ended on trial, before the lobby or while building, fails its bundle.</summary>
    public static void Settle()
    {
        var state = Read();
        if (state.Trial is not var (hash, phase) || phase == Phase.waiting) return;
        Refuse(state, hash, phase == Phase.building
            ? "a launch with it ended while a race was being built"
            : "a launch with it ended before the lobby");
    }

    /// <summary>Whether a downloaded bundle may be taken: never one that failed its trial before.</summary>
    public static bool MayTake(byte[] bytes)
    {
        var hash = Hash(bytes);
        if (Read().Refused.GetValueOrDefault(hash) is not { } reason) return true;
        EngineLog.Error($"The table bundle is refused: {Short(hash)} failed on trial before ({reason}).");
        return false;
    }

    /// <summary>The bytes to take from the cache: the good ones in place of a refused bundle that the disk would not let go.</summary>
    public static byte[]? FromCache(byte[] cached)
    {
        var hash = Hash(cached);
        if (!Read().Refused.ContainsKey(hash)) return cached;
        EngineLog.Error($"The cached table bundle {Short(hash)} failed on trial before: the tables before it are used.");
        return ReadBytes(GoodPath);
    }

    /// <summary>A downloaded bundle goes into the cache, and on trial unless it is the good one already.</summary>
    public static void Cache(byte[] bytes)
    {
        var hash = Hash(bytes);
        var state = Read();
        var goodHash = ReadBytes(GoodPath) is { } good ? Hash(good) : null;
        if (ReadBytes(LoadingManager.CachePath) is { } cached && Hash(cached) is var cachedHash && cachedHash != state.Trial?.Hash
            && !state.Refused.ContainsKey(cachedHash))
        {
            // A cache that holds no bundle on trial, nor one refused that the disk would not let go, holds a good one,
            // perhaps kept by a build from before the trial.
            if (cachedHash != goodHash) Write(GoodPath, cached);
            goodHash = cachedHash;
        }
        Write(LoadingManager.CachePath, bytes);
        if (hash == goodHash || hash == state.Trial?.Hash) return;
        // A bundle still on trial that a newer one replaces had not failed: it is simply forgotten.
        state.Trial = (hash, Phase.waiting);
        Save(state);
        EngineLog.Info($"The table bundle {Short(hash)} is on trial.");
    }

    /// <summary>The tables of these bytes are handed to the main scene; on trial, the launch is watched once it takes them.</summary>
    public static void HandOver(byte[] bytes)
    {
        var hash = Hash(bytes);
        inForce = Read().Trial?.Hash == hash ? hash : null;
        if (inForce is null) return;
        if (!isWatchingQuit) World.Current.Ending.Add(Closed);
        isWatchingQuit = true;
    }

    /// <summary>The main scene puts the tables handed over in force: from here on they run.</summary>
    public static void TablesTaken()
    {
        if (inForce is not null) Mark(Read(), Phase.starting);
    }

    /// <summary>A launch that quits in good order was not stuck, wherever it was: it proves nothing and fails nothing.</summary>
    static void Closed()
    {
        if (inForce is not null) Mark(Read(), Phase.waiting);
    }

    public static void BuildStarting()
    {
        if (inForce is null) return;
        buildStarted = Clock.Timestamp;
        Mark(Read(), Phase.building);
    }

    /// <summary>Stops a build that has run past its bound on tables on trial; with no tables to go back to, a slow build goes on.</summary>
    public static void CheckBuildTime()
    {
        if (inForce is null || buildStarted is not { } started) return;
        if (Clock.Since(started).TotalSeconds > MostBuildSeconds) throw new BuildStuck();
    }

    public static void Built()
    {
        buildStarted = null;
        if (inForce is null) return;
        hasBuilt = true;
        if (hasReachedLobby) Prove();
        else Mark(Read(), Phase.starting);
    }

    public static void LobbyReached()
    {
        hasReachedLobby = true;
        if (inForce is null) return;
        // A new player's lobby stands on the tutorial's own track: the bundle waits for its first real race.
        if (hasBuilt) Prove();
        else Mark(Read(), Phase.waiting);
    }

    public static bool IsWatching => inForce is not null && buildStarted is not null;

    /// <summary>
    /// A build on trial ran past its bound or threw: the bundle fails now, and the game starts again on the tables before
    /// it. A start again on a folder that would not keep the refusal would find the bundle on trial as before, and be
    /// stuck as before, again and again: the game then only stops.
    /// </summary>
    public static void Fail(string reason)
    {
        buildStarted = null;
        if (inForce is not { } hash) return;
        inForce = null;
        Refuse(Read(), hash, reason);
        if (Read().Refused.ContainsKey(hash))
        {
            App.Restart();
            return;
        }
        EngineLog.Error($"The refusal of the table bundle {Short(hash)} cannot be kept, as the data folder takes no writes: the game stops.");
        App.Quit();
    }

    static void Prove()
    {
        if (inForce is not { } hash) return;
        inForce = null;
        var state = Read();
        if (state.Trial?.Hash != hash) return;
        if (ReadBytes(LoadingManager.CachePath) is { } bytes && Hash(bytes) == hash) Write(GoodPath, bytes);
        state.Trial = null;
        Save(state);
        EngineLog.Info($"The table bundle {Short(hash)} has proved itself and is kept as the good one.");
    }

    static void Refuse(State state, string hash, string reason)
    {
        state.Trial = null;
        state.Refused.Remove(hash);
        state.Refused[hash] = reason;
        while (state.Refused.Count > MostRefused) state.Refused.RemoveAt(0);
        // The cache goes back to the good bundle, so that a start without the server uses it too.
        if (ReadBytes(GoodPath) is { } good) Write(LoadingManager.CachePath, good);
        else Delete(LoadingManager.CachePath);
        Save(state);
        EngineLog.Error($"The table bundle is refused: {reason}; the tables before it are used, and {Short(hash)} is refused from now on.");
    }

    static void Mark(State state, Phase phase)
    {
        if (state.Trial is not var (hash, _) || hash != inForce) return;
        state.Trial = (hash, phase);
        Save(state);
    }

    public static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    static string Short(string hash) => hash[..12];

    /// <summary>"trial HASH PHASE" on the first line when a bundle is on trial, then "refused HASH REASON" lines, oldest first.</summary>
    sealed class State
    {
        public (string Hash, Phase Phase)? Trial;
        public OrderedDictionary<string, string> Refused = [];
    }

    static State Read()
    {
        var state = new State();
        if (ReadBytes(StatePath) is not { } bytes) return state;
        foreach (var line in System.Text.Encoding.UTF8.GetString(bytes).Split('\n'))
        {
            var parts = line.Split(' ', 3);
            if (parts is ["trial", var hash, var phase] && IsHash(hash) && Enum.TryParse<Phase>(phase, out var read)) state.Trial = (hash, read);
            else if (parts is ["refused", var refused, var reason] && IsHash(refused)) state.Refused[refused] = reason;
        }
        return state;
    }

    static bool IsHash(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);

    static void Save(State state)
    {
        var lines = state.Refused.Select(entry => $"refused {entry.Key} {entry.Value}").ToList();
        if (state.Trial is var (hash, phase)) lines.Insert(0, $"trial {hash} {phase}");
        Write(StatePath, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines) + "\n"));
    }

    static byte[]? ReadBytes(string path)
    {
        try
        {
            return File.Exists(path) && !OwnFile.IsLink(path) ? OutsideFile.Read(path, TableBundle.MostBytes) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void Write(string path, byte[] bytes)
    {
        try
        {
            OwnFile.Folder(Folder);
            OwnFile.WriteAll(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error(error.Message);
        }
    }

    static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error(error.Message);
        }
    }
}

/// <summary>A race build on tables on trial that has run past its bound.</summary>
public sealed class BuildStuck() : Exception($"a race took over {BundleTrial.MostBuildSeconds.ToText()} s to build");
