in vec4 vColor;
in vec3 vPosition;
#ifdef LIT
in vec3 vNormal;
#endif
#if defined(TEXTURED) || defined(WATER)
in vec2 vUv;
uniform sampler2D picture;
#endif

// 0 for additive materials: with premultiplied colours, light that covers nothing is simply added.
uniform float coverage;
uniform vec3 eye;
uniform vec3 towardsSun;
uniform vec3 sun;
uniform vec3 ambient;

out vec4 fragment;

#ifdef SHADOWED
uniform sampler2D shadows;
uniform mat4 worldToShadows;

// Red is the shadow on the floor and green that on the water. Both fade out towards the edge of the map.
vec2 shadowAt(vec3 point) {
    vec2 onMap = (worldToShadows * vec4(point, 1.0)).xy;
    float inside = clamp((1.0 - max(abs(onMap.x), abs(onMap.y))) * 6.0, 0.0, 1.0);
    return textureLod(shadows, onMap * 0.5 + 0.5, 0.0).rg * inside;
}
#endif

#ifdef LIT
uniform float glow;
uniform float gloss;
uniform float rim;
uniform float floorHeight;

vec3 lit(vec3 color, vec3 towardsEye) {
    vec3 normal = normalize(vNormal);
    float sunlight = smoothstep(-0.3, 0.85, dot(normal, towardsSun));
#ifdef SHADOWED
    float onFloor = clamp(2.0 - abs(vPosition.y - floorHeight + 0.02) * 25.0, 0.0, 1.0);
    sunlight *= 1.0 - 0.85 * onFloor * shadowAt(vPosition).r;
#endif
    // Shade deepens a colour instead of greying it, which keeps things looking like toys.
    vec3 shade = mix(color, color * color, 0.25) * ambient * (1.0 + 0.14 * normal.y);
    vec3 shaded = mix(shade, color * sun, sunlight);

    float highlight = max(dot(normal, normalize(towardsSun + towardsEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    shaded += sun * (gloss * sunlight * highlight * (0.2 + 0.5 * highlight * highlight));

    float edge = 1.0 - abs(dot(normal, towardsEye));
    shaded = mix(shaded, vec3(1.0), rim * edge * edge * edge * (0.65 + 0.35 * normal.y));
    return mix(shaded, color, glow);
}
#endif

#ifdef WATER
uniform vec4 ripples;
uniform vec3 zenith;

// Two copies of one pattern drift across each other, so that the crests change shape as they flow.
vec3 water(vec3 deep, vec3 towardsEye, float range) {
    vec2 swell = textureLod(picture, vPosition.xz * 0.043 + vUv.yx * 0.8, 0.0).gb;
    vec2 bend = (swell - 0.5) * 0.13;
    float crest = textureLod(picture, vPosition.xz * vec2(0.085, 0.11) + vUv + bend, 0.0).r;
    // Far crests are finer than a pixel and would only flicker.
    float detail = clamp(1.25 - range / 36.0, 0.0, 1.0);
    float line = smoothstep(0.72, 0.9, crest * (0.72 + 0.5 * swell.y));

    vec3 color = mix(deep * (0.88 + 0.16 * swell.x), ripples.rgb, ripples.a * (0.16 * swell.x + detail * (0.16 * crest * crest + 0.36 * line)));
    float grazing = 1.0 - towardsEye.y;
    color = mix(color, mix(zenith, ripples.rgb, 0.5), 0.4 * grazing * grazing * grazing);
#ifdef SHADOWED
    color *= mix(vec3(1.0), ambient, 0.6 * shadowAt(vPosition + vec3(bend.x, 0.0, bend.y) * 2.0).g);
#endif
    return color;
}
#endif

#ifdef CANVAS
uniform vec4 clip;
uniform float clipRadius;
uniform float opacity;
uniform float saturation;

// The scissor cuts the rectangle; this rounds its corners.
float withinClip() {
    vec2 beyond = max(abs(gl_FragCoord.xy - clip.xy) - clip.zw + clipRadius, 0.0);
    return clipRadius > 0.5 ? clamp(clipRadius - length(beyond) + 0.5, 0.0, 1.0) : 1.0;
}
#else
uniform vec3 horizon;
uniform vec2 fogRange;
#endif

void main() {
#ifdef CANVAS
    vec3 towardsEye = vec3(0.0, 0.0, -1.0);
#else
    float range = distance(eye, vPosition);
    vec3 towardsEye = (eye - vPosition) / range;
#endif

    vec4 color = vColor;
#ifdef TEXTURED
    // The bias picks the sharper of two mipmaps.
    vec4 texel = texture(picture, vUv, -0.6);
    color *= vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
#endif
#ifdef WATER
    color.rgb = water(color.rgb, towardsEye, range);
#endif
#ifdef LIT
    color.rgb = lit(color.rgb, towardsEye);
#endif

#ifdef CANVAS
    color.rgb = mix(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.rgb, saturation);
    color.a *= opacity * withinClip();
#else
    color.rgb = mix(color.rgb, horizon * coverage, smoothstep(fogRange.x, fogRange.y, range));
#endif
    fragment = vec4(min(color.rgb, 1.0), coverage) * color.a;
}
