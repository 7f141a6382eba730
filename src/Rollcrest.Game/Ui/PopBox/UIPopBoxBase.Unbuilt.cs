/*
 * Holds a modal page's own type, which each subclass must set.
 */
namespace Rollcrest.Game;

public abstract partial class UIPopBoxBase : Component
{
    protected EnumPopBoxType selfPopBoxType;
    protected abstract void SetSelfPopBoxType();
}
