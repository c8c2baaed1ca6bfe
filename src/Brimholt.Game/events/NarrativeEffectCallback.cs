/*
 * Describes a method that takes one integer and returns nothing.
 */
namespace Tamberlyn.Events;

public delegate void NarrativeEffectCallback(int value);
