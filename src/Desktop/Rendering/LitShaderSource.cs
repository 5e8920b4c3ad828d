namespace PetCart.Desktop.Rendering;

/// <summary>
/// GLSL 330 of the lit shader: one mesh per draw (<see cref="VERTEX"/>, <see cref="FRAGMENT"/>) or many
/// copies of one mesh per draw, each with its own pose, colour and emission (<see cref="INSTANCED_VERTEX"/>,
/// <see cref="INSTANCED_FRAGMENT"/>). Both light and fog a surface the same way.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>Attribute slots of the per-copy values, clear of the ones Raylib binds for meshes.</summary>
    public const int INSTANCE_MODEL_LOCATION = 8;
    public const int INSTANCE_COLOR_LOCATION = 12;
    public const int INSTANCE_EMISSION_LOCATION = 13;
    public const int INSTANCE_NORMAL_SCALE_LOCATION = 14;

    public const string VERTEX = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;

        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;

        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The normal of a scaled and turned copy is the turned normal divided by the scale: the model's upper
    // 3 x 3 applied to the normal over the squared scale, so no matrix is inverted per vertex.
    public const string INSTANCED_VERTEX = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in vec4 instanceColor;
        layout(location = 13) in vec4 instanceEmission;
        layout(location = 14) in vec4 instanceNormalScale;

        uniform mat4 viewProjection;
        uniform vec4 uvTransform;

        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec3 fragEmission;

        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = mat3(instanceModel) * (vertexNormal * instanceNormalScale.xyz);
            fragColor = instanceColor;
            fragEmission = instanceEmission.rgb;
            gl_Position = viewProjection * world;
        }
        """;

    // Wrap lighting keeps the sides facing away from the sun readable; fog blends towards the sky's horizon
    // so far objects fade in instead of popping.
    private const string SHADING = """
        uniform sampler2D texture0;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        uniform float unlit;

        out vec4 finalColor;

        const float WRAP = 0.5;
        const float AMBIENT_SHARE = 0.75;
        const float LIGHT_SHARE = 0.72;

        vec4 shade(vec4 tint, vec3 emission)
        {
        #ifdef FLAT_SURFACE
            vec4 albedo = tint;
        #else
            vec4 albedo = tint * texture(texture0, fragTexCoord);
        #endif
            vec3 rgb = albedo.rgb;
            if (unlit < 0.5)
            {
                vec3 normal = normalize(fragNormal);
                if (!gl_FrontFacing) normal = -normal;
                float facing = dot(normal, -lightDirection);
                float diffuse = clamp((facing + WRAP) / (1.0 + WRAP), 0.0, 1.0);
                rgb = albedo.rgb * (ambientColor * AMBIENT_SHARE + lightColor * (diffuse * LIGHT_SHARE));
            }
            rgb += emission;
            if (fogParams.z > 0.5)
            {
                float distance = length(fragPosition - viewPosition);
                float fog = clamp((distance - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, fog);
            }
            return vec4(rgb, albedo.a);
        }
        """;

    public const string FRAGMENT = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;

        uniform vec4 colDiffuse;
        uniform vec3 emission;

        """ + SHADING + """

        void main()
        {
            finalColor = shade(colDiffuse, emission);
        }
        """;

    public const string INSTANCED_FRAGMENT = """
        #version 330

        """ + INSTANCED_FRAGMENT_BODY;

    /// <summary>The instanced fragment shader for the plain white texture: the same shading without the texture read.</summary>
    public const string INSTANCED_FLAT_FRAGMENT = """
        #version 330
        #define FLAT_SURFACE

        """ + INSTANCED_FRAGMENT_BODY;

    private const string INSTANCED_FRAGMENT_BODY = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec3 fragEmission;

        """ + SHADING + """

        void main()
        {
            finalColor = shade(fragColor, fragEmission);
        }
        """;
}
