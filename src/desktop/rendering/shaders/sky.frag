in vec2 vPoint;

uniform mat4 clipToWorld;
uniform vec3 eye;
uniform vec3 zenith;
uniform vec3 horizon;

out vec4 fragment;

void main() {
    vec4 far = clipToWorld * vec4(vPoint, 1.0, 1.0);
    float rise = clamp(normalize(far.xyz / far.w - eye).y * 3.5, 0.0, 1.0);
    fragment = vec4(mix(horizon, zenith, rise * (2.0 - rise)), 1.0);
}
