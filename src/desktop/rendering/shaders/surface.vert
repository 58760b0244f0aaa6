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

out vec4 vColor;
out vec3 vPosition;
#ifdef LIT
out vec3 vNormal;
#endif
#if defined(TEXTURED) || defined(WATER) || defined(BLOB)
out vec2 vUv;
#endif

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

    vPosition = (toWorld * vec4(point, 1.0)).xyz;
    vColor = color * tint;
    gl_Position = worldToClip * vec4(vPosition, 1.0);

#ifdef LIT
    // Dividing by the squared scale keeps normals true under uneven scaling, for far less than an inverse.
    mat3 axes = mat3(toWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vNormal = normalize(axes * (outwards / max(squaredScale, 1e-12)));
#endif
#ifdef WATER
    vUv = uvArea.xy;
#elif defined(TEXTURED) || defined(BLOB)
    // Bitmaps are stored from the top row down.
    vUv = (uvArea.xy + uv * uvArea.zw) * vec2(1.0, -1.0) + vec2(0.0, 1.0);
#endif
}
