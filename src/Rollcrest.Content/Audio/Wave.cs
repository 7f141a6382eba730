/*
 * Names the harmonic mixes; each value indexes Tape.Tables, so keep both orders equal.
 */
namespace Rollcrest.Content;

enum Wave { Sine, Soft, Bell, Reed, Saw }
