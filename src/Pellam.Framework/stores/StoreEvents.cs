/*
 * AssetLoader fires one of a pair per read: read after parsing, or failed with the error when
 * loading or parsing fails.
 */
namespace Pellam.Framework;

public sealed class ConfigReadEventArgs : OutcomeEventArgs<ConfigReadEventArgs>;

public sealed class ConfigFailedEventArgs : OutcomeEventArgs<ConfigFailedEventArgs>;

public sealed class DictionaryReadEventArgs : OutcomeEventArgs<DictionaryReadEventArgs>;

public sealed class DictionaryFailedEventArgs : OutcomeEventArgs<DictionaryFailedEventArgs>;
