namespace Rollcrest.TestHost;

public sealed partial class TestGame;
