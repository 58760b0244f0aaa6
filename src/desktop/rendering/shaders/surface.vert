layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float bone;
layout(location = 5) in mat4 toWorld;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec4 uvArea;
layout(location = 11) in vec3 pose;

uniform mat4 worldToClip;
uniform mat4 worldToShadows;
uniform vec3 eye;
uniform vec2 fogRange;
uniform float floorHeight;

// Outputs that the fragment shader of a variant does not read cost nothing.
out vec4 vColor;
out vec3 vInShadow;
out vec3 vNormal;
out vec2 vUv;
out vec2 vSwell;
out vec2 vOnShadowMap;
out float vFog;
out float vHeight;
out float vFacing;
out vec3 vFromEye;

#ifdef SKINNED
uniform sampler2D bones;

// A bone is three texels wide, one for each row of its matrix.
vec4 boneRow(int row) {
    int column = int(bone) * 3 + row;
    return mix(texelFetch(bones, ivec2(column, pose.x), 0), texelFetch(bones, ivec2(column, pose.y), 0), pose.z);
}
#endif

void main() {
    vec3 point = position;
    vec3 outwards = normal;
#ifdef SKINNED
    mat3x4 skin = mat3x4(boneRow(0), boneRow(1), boneRow(2));
    point = vec4(point, 1.0) * skin;
    outwards = vec4(outwards, 0.0) * skin;
#endif

    vec4 inWorld = toWorld * vec4(point, 1.0);
    gl_Position = worldToClip * inWorld;
    vColor = color * tint;
    vFog = (gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x);
    vHeight = inWorld.y - floorHeight;
    vFromEye = inWorld.xyz - eye;
    vOnShadowMap = (worldToShadows * inWorld).xy;

#ifdef WATER
    vUv = inWorld.xz * vec2(0.12, 0.15) + uvArea.xy;
    vSwell = inWorld.xz * 0.13 + uvArea.yx * 2.5;
#else
    // Bitmaps are stored from the top row down.
    vUv = (uvArea.xy + uv * uvArea.zw) * vec2(1.0, -1.0) + vec2(0.0, 1.0);
#endif

#ifdef LIT
    // Dividing by the squared scale keeps normals true under uneven scaling, for far less than an inverse.
    mat3 axes = mat3(toWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    outwards = normalize(axes * (outwards / max(squaredScale, 1e-12)));
#ifdef CANVAS
    vNormal = outwards;
#else
#ifdef SKINNED
    // Members of a crowd shade each other's bodies, which is what tells their heads apart.
    float exposure = 0.6 + 0.4 * smoothstep(0.15, 0.45, point.y);
    vColor.rgb *= 0.8 + 0.25 * exposure;
#else
    float exposure = 1.0;
#endif
    vec3 towardsEye = normalize(-vFromEye);
    vFacing = dot(outwards, towardsEye);
    vInShadow = lit(vColor.rgb, outwards, towardsEye, 0.05);
    vColor.rgb = lit(vColor.rgb, outwards, towardsEye, exposure);
#endif
#endif
}
