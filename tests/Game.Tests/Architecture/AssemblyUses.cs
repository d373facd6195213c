/*
 * Builds a map from each outermost type of a compiled assembly to the outermost types of the same
 * assembly that it uses, working on metadata and IL without loading the assembly for execution.
 * Read opens the file and the private constructor does all the work, walking the type definitions
 * once and calling Collect for each. Handles travel through Add, Member and Token, while
 * signatures are decoded with a TypeNames provider; both routes write into the same set. Outer
 * turns a definition into the name under which it counts. The finished map holds only strings, so
 * it stays usable after the reader is closed.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace GrillRush.Game.Tests.Architecture;

/// <summary>
/// Which of an assembly's own types each of its types uses, read from the compiled file: base types and interfaces, the
/// signatures of fields, properties, events and methods, locals, attributes, and every type, field and method a method body
/// names. A nested type (a closure, an iterator) counts as its outermost type.
/// </summary>
public sealed class AssemblyUses
{
    /// <summary>
    /// Operand kind by opcode value, gathered by reflection from the public static fields of
    /// OpCodes. Body needs it to know how many bytes follow each opcode. Two-byte opcodes have
    /// negative keys here, because their values start with 0xFE and are stored in a short.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value, o => o.OperandType);

    /// <summary>
    /// Reads through the memory of _pe, so it can be used only until Read disposes that reader; the
    /// constructor finishes all decoding before then.
    /// </summary>
    private readonly MetadataReader _md;
    private readonly PEReader _pe;
    /// <summary>
    /// Cache for Outer. It also holds null, for types that have no name to report, so a hit does
    /// not imply a name.
    /// </summary>
    private readonly Dictionary<TypeDefinitionHandle, string> _names = new();

    /// <summary>Outermost type's full name -> the outermost own types it uses (itself left out).</summary>
    public IReadOnlyDictionary<string, SortedSet<string>> Uses { get; }

    private AssemblyUses(PEReader pe)
    {
        _pe = pe;
        _md = pe.GetMetadataReader();
        var uses = new Dictionary<string, SortedSet<string>>();
        foreach (var h in _md.TypeDefinitions)
        {
            var from = Outer(h);
            // Types whose outermost name starts with '<', such as the module's own, get no entry
            // and their contents are not collected.
            if (from == null) continue;
            // A nested type finds the set its outermost type already has, or creates it, so the
            // results merge whichever comes first. The entry is made before anything is collected,
            // so a type that uses nothing still appears with an empty set.
            if (!uses.TryGetValue(from, out var set)) uses[from] = set = new SortedSet<string>(StringComparer.Ordinal);
            Collect(h, set);
            // Has to follow every Collect, because a nested type's members usually name their own
            // outer type and would put it back.
            set.Remove(from);
        }
        Uses = uses;
    }

    /// <summary>Reads the assembly at the path.</summary>
    public static AssemblyUses Read(string path)
    {
        // Disposing the PEReader also closes the file stream it was given.
        using var pe = new PEReader(File.OpenRead(path));
        return new AssemblyUses(pe);
    }

    /// <summary>The namespace of a full type name.</summary>
    public static string NamespaceOf(string fullName) => fullName.Contains('.') ? fullName[..fullName.LastIndexOf('.')] : "";

    /// <summary>
    /// Adds what one type definition names to the set, without descending into its nested types:
    /// those have definitions of their own, which the constructor visits separately.
    /// </summary>
    private void Collect(TypeDefinitionHandle h, SortedSet<string> into)
    {
        var t = _md.GetTypeDefinition(h);
        var provider = new TypeNames(this, into);
        // The decoding calls require a generic context, but TypeNames ignores it, so an empty
        // object will do.
        var context = new object();
        Add(t.BaseType, into, provider);
        foreach (var ih in t.GetInterfaceImplementations()) Add(_md.GetInterfaceImplementation(ih).Interface, into, provider);
        Attributes(t.GetCustomAttributes(), into, provider);
        foreach (var fh in t.GetFields())
        {
            var f = _md.GetFieldDefinition(fh);
            f.DecodeSignature(provider, context);
            Attributes(f.GetCustomAttributes(), into, provider);
        }
        foreach (var ph in t.GetProperties())
        {
            var p = _md.GetPropertyDefinition(ph);
            p.DecodeSignature(provider, context);
            Attributes(p.GetCustomAttributes(), into, provider);
        }
        // An event stores its type as a handle, not as a signature, so it goes through Add.
        foreach (var eh in t.GetEvents()) Add(_md.GetEventDefinition(eh).Type, into, provider);
        foreach (var mh in t.GetMethods())
        {
            var m = _md.GetMethodDefinition(mh);
            m.DecodeSignature(provider, context);
            Attributes(m.GetCustomAttributes(), into, provider);
            foreach (var gh in m.GetGenericParameters())
                foreach (var ch in _md.GetGenericParameter(gh).GetConstraints())
                    Add(_md.GetGenericParameterConstraint(ch).Type, into, provider);
            // An address of 0 means the method has no IL body, as with abstract and interface
            // methods, so there is nothing to read.
            if (m.RelativeVirtualAddress != 0) Body(_pe.GetMethodBody(m.RelativeVirtualAddress), into, provider);
        }
    }

    private void Attributes(CustomAttributeHandleCollection attributes, SortedSet<string> into, TypeNames provider)
    {
        // An attribute is stored as a reference to its constructor; Member gets from there to the
        // attribute's type and the constructor's parameter types.
        foreach (var ah in attributes) Member(_md.GetCustomAttribute(ah).Constructor, into, provider);
    }

    private void Body(MethodBodyBlock body, SortedSet<string> into, TypeNames provider)
    {
        // The signature handle is nil when a method has no locals, and must not be looked up then.
        if (!body.LocalSignature.IsNil)
            _md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(provider, new object());
        var il = body.GetILReader();
        // Each pass has to consume one opcode and exactly its operand. An operand read at the
        // wrong size would make the next pass take operand bytes for an opcode.
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            // 0xFE is the prefix of the two-byte opcodes. The bytes FE 01 become 0xFE01, which as
            // a short is -511, the value OpCodes.Ceq has as a key in Operands.
            if (code == 0xFE) code = unchecked((short)(0xFE00 | il.ReadByte()));
            switch (Operands[code])
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget: case OperandType.ShortInlineI: case OperandType.ShortInlineVar: il.ReadByte(); break;
                case OperandType.InlineVar: il.ReadInt16(); break;
                case OperandType.InlineI8: case OperandType.InlineR: il.ReadInt64(); break;
                case OperandType.ShortInlineR: il.ReadSingle(); break;
                case OperandType.InlineBrTarget: case OperandType.InlineI: case OperandType.InlineString: il.ReadInt32(); break;
                case OperandType.InlineSwitch:
                    // A switch carries its own length: a count, then that many four-byte targets.
                    // With n = 3 the operand takes 4 + 12 = 16 bytes.
                    var n = il.ReadInt32();
                    for (var i = 0; i < n; i++) il.ReadInt32();
                    break;
                case OperandType.InlineSig: il.ReadInt32(); break;
                case OperandType.InlineField: case OperandType.InlineMethod: case OperandType.InlineTok: case OperandType.InlineType:
                    // The four bytes are a metadata token: the top byte picks the table and the
                    // rest the row, so 0x02000005 is the fifth type definition.
                    Token(MetadataTokens.EntityHandle(il.ReadInt32()), into, provider);
                    break;
                // An operand of unknown size would put the rest of the body out of step, so
                // reading stops with an error.
                default: throw new InvalidOperationException($"opcode {code:x}");
            }
        }
    }

    /// <summary>
    /// Sorts an instruction's token into type or member. This matters most for InlineTok, whose
    /// token may be a type, a field or a method.
    /// </summary>
    private void Token(EntityHandle h, SortedSet<string> into, TypeNames provider)
    {
        switch (h.Kind)
        {
            case HandleKind.TypeDefinition: case HandleKind.TypeReference: case HandleKind.TypeSpecification:
                Add(h, into, provider); break;
            default: Member(h, into, provider); break;
        }
    }

    /// <summary>
    /// Notes the type that declares a member and the types in the member's signature. Handle kinds
    /// without a case add nothing.
    /// </summary>
    private void Member(EntityHandle h, SortedSet<string> into, TypeNames provider)
    {
        var context = new object();
        switch (h.Kind)
        {
            case HandleKind.MethodDefinition:
                {
                    var m = _md.GetMethodDefinition((MethodDefinitionHandle)h);
                    Add(m.GetDeclaringType(), into, provider);
                    m.DecodeSignature(provider, context);
                    break;
                }
            case HandleKind.FieldDefinition:
                {
                    var f = _md.GetFieldDefinition((FieldDefinitionHandle)h);
                    Add(f.GetDeclaringType(), into, provider);
                    f.DecodeSignature(provider, context);
                    break;
                }
            case HandleKind.MemberReference:
                {
                    var r = _md.GetMemberReference((MemberReferenceHandle)h);
                    // The parent can be a constructed generic type, which Add decodes: a call on a
                    // List of an own type therefore notes that own type, although List belongs to
                    // another assembly.
                    Add(r.Parent, into, provider);
                    // Methods and fields have different signature formats, so the kind must be
                    // known before decoding.
                    if (r.GetKind() == MemberReferenceKind.Method) r.DecodeMethodSignature(provider, context);
                    else r.DecodeFieldSignature(provider, context);
                    break;
                }
            case HandleKind.MethodSpecification:
                {
                    var s = _md.GetMethodSpecification((MethodSpecificationHandle)h);
                    // A generic method call wraps the plain method. The recursion notes that
                    // method, and the decoding below notes the type arguments of this call.
                    Member(s.Method, into, provider);
                    s.DecodeSignature(provider, context);
                    break;
                }
        }
    }

    /// <summary>
    /// Notes the type behind a handle. A TypeReference has no case and is dropped, which is what
    /// keeps types of other assemblies out of the result.
    /// </summary>
    private void Add(EntityHandle h, SortedSet<string> into, TypeNames provider)
    {
        // The base type is nil for interfaces, for example.
        if (h.IsNil) return;
        switch (h.Kind)
        {
            case HandleKind.TypeDefinition:
                var name = Outer((TypeDefinitionHandle)h);
                if (name != null) into.Add(name);
                break;
            case HandleKind.TypeSpecification:
                _md.GetTypeSpecification((TypeSpecificationHandle)h).DecodeSignature(provider, new object());
                break;
            case HandleKind.MethodDefinition: case HandleKind.MemberReference:
                Member(h, into, provider); break;
        }
    }

    /// <summary>The full name of the outermost type around a type of this assembly; null for the module's own.</summary>
    private string? Outer(TypeDefinitionHandle h)
    {
        if (_names.TryGetValue(h, out var known)) return known;
        var t = _md.GetTypeDefinition(h);
        string? name;
        var outer = t.GetDeclaringType();
        // Climbs until a type has no declaring type. TypeNames in this class, for example,
        // resolves to GrillRush.Game.Tests.Architecture.AssemblyUses.
        if (!outer.IsNil) name = Outer(outer);
        else
        {
            var simple = _md.GetString(t.Name);
            var ns = _md.GetString(t.Namespace);
            name = simple.StartsWith('<') ? null : ns.Length == 0 ? simple : ns + "." + simple;
        }
        // The null-forgiving mark only quiets the compiler; null is stored on purpose, so that
        // unnamed types are cached too.
        _names[h] = name!;
        return name;
    }

    /// <summary>Signature decoding that notes every own type a signature names.</summary>
    private sealed class TypeNames : ISignatureTypeProvider<int, object>
    {
        private readonly AssemblyUses _a;
        private readonly SortedSet<string> _into;

        public TypeNames(AssemblyUses a, SortedSet<string> into) => (_a, _into) = (a, into);

        /// <summary>
        /// The names added to the set are the real output. The int that every method of this
        /// provider returns carries no information.
        /// </summary>
        public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            var name = _a.Outer(handle);
            if (name != null) _into.Add(name);
            return 0;
        }

        /// <summary>
        /// A reference points to a type defined outside this module, so it is not noted.
        /// </summary>
        public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;
        public int GetTypeFromSpecification(MetadataReader reader, object context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);
        /// <summary>
        /// The decoder resolves the inner types before it calls the methods for arrays, pointers
        /// and generic instances. For an array of an own type, GetTypeFromDefinition has already
        /// noted the element, so nothing is left to do here.
        /// </summary>
        public int GetArrayType(int elementType, ArrayShape shape) => 0;
        public int GetByReferenceType(int elementType) => 0;
        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;
        public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;
        public int GetGenericMethodParameter(object context, int index) => 0;
        public int GetGenericTypeParameter(object context, int index) => 0;
        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;
        public int GetPinnedType(int elementType) => 0;
        public int GetPointerType(int elementType) => 0;
        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
        public int GetSZArrayType(int elementType) => 0;
    }
}
