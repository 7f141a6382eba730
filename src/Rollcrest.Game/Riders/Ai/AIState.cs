/*
 * Stages of a rider's race; SetAIState stores run in place of cancelPause.
 */
namespace Rollcrest.Game;

public enum AIState { waiting, run, fly, moveLR, dead, complete, pause, cancelPause }
