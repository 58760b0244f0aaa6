namespace Lumivex.Tests;

/// <summary>
/// The languages whose scripts or lengths differ most from English, and the newest, for pictures a person looks at.
/// </summary>
public sealed class LanguagesToLookAt()
    : TheoryData<string>(new[] { "de", "ru", "zh", "ja", "ko", "th", Languages.All[^1] }.Distinct());
