/*
 * Gives a theory one case for each entry of Languages.All, so a language added there is covered
 * without further edits.
 */
namespace Lumivex.Tests;

public sealed class EveryLanguage() : TheoryData<string>(Languages.All);
