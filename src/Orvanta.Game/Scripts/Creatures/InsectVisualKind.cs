/*
 * Selects per-kind behaviour, such as drop size, parking step and coins.
 */
namespace Orvanta;

public enum InsectVisualKind { Chameleon, TreeFrog }
