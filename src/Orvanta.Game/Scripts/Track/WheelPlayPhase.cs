/*
 * Two exclusive phases, of which NormalPlaying is the default value.
 */
namespace Orvanta;

public enum WheelPlayPhase { NormalPlaying, SentenceTransition }
